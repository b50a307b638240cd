namespace SpotTheDifference.Bundles;

/// <summary>The three entry names of one puzzle with stem n: "n.png", "n_.png" and "colliders/ncolliders.json".</summary>
/// <param name="Stem">The puzzle's stem n, without folder.</param>
/// <param name="Top">The unaltered picture.</param>
/// <param name="Bottom">The altered copy.</param>
/// <param name="RegionSet">The region set template.</param>
public sealed record PuzzleNames(string Stem, string Top, string Bottom, string RegionSet);
