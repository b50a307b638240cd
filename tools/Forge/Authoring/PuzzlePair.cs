namespace SpotTheDifference.Forge.Authoring;

/// <summary>The files of one puzzle in an authoring folder: "n.png", "n_.png" and "colliders/ncolliders.json".</summary>
internal sealed record PuzzlePair(string Stem, string TopPath, string BottomPath, string RegionSetPath);
