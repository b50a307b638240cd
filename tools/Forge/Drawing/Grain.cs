namespace SpotTheDifference.Forge.Drawing;

/// <summary>The texture a surface is drawn with, over its colour and under its shading.</summary>
internal enum Grain
{
    None,

    /// <summary>Wavy lines along the length and an odd knot.</summary>
    Wood,

    /// <summary>A fine weave of threads both ways.</summary>
    Fabric,

    /// <summary>Small leaves in lighter and darker tones.</summary>
    Leaves,

    /// <summary>Flecks and blotches of lighter and darker stone.</summary>
    Stone,

    /// <summary>Short strokes of fur, wool or straw.</summary>
    Fur,

    /// <summary>Long soft bands of a metal's or glass's reflection.</summary>
    Sheen,
}
