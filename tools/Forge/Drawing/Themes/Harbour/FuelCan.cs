/*
 * Describes a fuel can with a varying colour, an optional cap and an optional label, and paints it
 * with a Pen. The pressed pattern, handle and spout are darker shades of the main colour, so that
 * one choice recolours the whole can, while cap and label keep fixed colours. Paint draws the body
 * first and everything else over it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A pressed-steel jerrycan of fuel for the outboards, with its three-bar handle, a spout cap and a warning label.</summary>
internal sealed class FuelCan : ThingKind
{
    public override string Name => "fuel can";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 36), new(60, 100, 60), new(236, 190, 40), new(40, 42, 48)];

    public override SKRect MainArea => new(0.05f, 0.15f, 0.95f, 1);

    /// <summary>
    /// Has(0) in Paint is the cap and Has(1) the label, following this order.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cap", VariationKind.Part, new(0.7f, 0, 0.95f, 0.16f), 0.7),
        new("label", VariationKind.Detail, new(0.3f, 0.45f, 0.7f, 0.75f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.05f, h * 0.14f, w * 0.95f, h), look.Main, w * 0.08f, Grain.Sheen);
        // The two triangles point at each other and stop 0.06h apart, at 0.58h and 0.64h, which
        // suggests the crossed pressing in the side.
        pen.Poly([new(w * 0.2f, h * 0.3f), new(w * 0.8f, h * 0.3f), new(w * 0.5f, h * 0.58f)], Ink.Darken(look.Main, 0.12f));
        pen.Poly([new(w * 0.2f, h * 0.92f), new(w * 0.8f, h * 0.92f), new(w * 0.5f, h * 0.64f)], Ink.Darken(look.Main, 0.12f));
        for (var i = 0; i < 3; i++)
        {
            // Uprights stand at 0.12w, 0.26w and 0.4w, and the crossbar spans 0.1w to 0.42w to
            // join them. Their feet reach 0.02h into the body so that no gap shows.
            var x = w * (0.12f + (i * 0.14f));
            pen.Line(x, h * 0.16f, x, h * 0.04f, Ink.Darken(look.Main, 0.2f), Math.Max(1, w * 0.05f));
        }

        pen.Line(w * 0.1f, h * 0.04f, w * 0.42f, h * 0.04f, Ink.Darken(look.Main, 0.2f), Math.Max(1, w * 0.05f));
        // The spout is always there. The cap is 0.02w wider at each side and overlaps it by 0.01h,
        // so leaving the cap off shows an open spout.
        pen.Box(new SKRect(w * 0.74f, h * 0.08f, w * 0.9f, h * 0.16f), Ink.Darken(look.Main, 0.25f), 1);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.72f, h * 0.02f, w * 0.92f, h * 0.09f), new SKColor(40, 40, 44), 1);
        }

        if (look.Has(1))
        {
            pen.Poly([new(w * 0.5f, h * 0.47f), new(w * 0.68f, h * 0.73f), new(w * 0.32f, h * 0.73f)], new SKColor(246, 236, 200));
            pen.Line(w * 0.5f, h * 0.55f, w * 0.5f, h * 0.65f, new SKColor(30, 30, 34), Math.Max(0.8f, w * 0.03f));
        }
    }
}
