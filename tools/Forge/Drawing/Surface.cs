namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Something things stand on: a floor's row, a shelf, a table top, the ground, the sea bed, a quay. Its base line
/// is <see cref="Y"/> from <see cref="Left"/> to <see cref="Right"/>; things on it are drawn at <see cref="Scale"/>
/// (smaller the further back) and paled by <see cref="Depth"/>. A surface on a thing (a table's top) names that
/// thing's slot as <see cref="Owner"/>, which may then neither go nor move; the floor's is -1.
/// </summary>
internal sealed record Surface(float Y, float Left, float Right, float Scale, float Depth, int Owner = -1);
