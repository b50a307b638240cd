/*
 * Stacks rings upwards from a wooden base, then sets the knob by how many rings there are. Base
 * and peg have fixed wood colours, so the look's main colour affects just the rings and knob.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A baby's stacking toy: rings of shrinking size in two shades of one colour on a peg, with a knob on top.</summary>
internal sealed class StackingRings : ThingKind
{
    public override string Name => "stacking rings";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 60, 56), new(60, 120, 210), new(90, 170, 90), new(240, 210, 60)];

    public override Counted? Counts { get; } = new("rings", 3, 5, new(0, 0.15f, 1, 1));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var rings = pen.Look.Count;
        pen.Box(new SKRect(w * 0.05f, h * 0.9f, w * 0.95f, h), new SKColor(200, 160, 110), 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.44f, h * 0.14f, w * 0.56f, h * 0.9f), new SKColor(210, 176, 126), 1, Grain.Wood);
        // A ring's height is fixed at 0.14h whatever the count, so fewer rings make a lower stack.
        // Five fill the 0.7h available; raising the maximum in Counts means changing this divisor
        // too, or the knob leaves the frame.
        var band = h * 0.7f / 5;
        for (var i = 0; i < rings; i++)
        {
            // Half-width shrinks by 0.06w per ring, from 0.45w at the bottom to 0.21w for a fifth.
            var half = 0.45f - (i * 0.06f);
            var bottom = h * 0.9f - (i * band);
            pen.Ellipse(new SKRect(w * (0.5f - half), bottom - band, w * (0.5f + half), bottom), i % 2 == 0 ? pen.Look.Main : Ink.Lighten(pen.Look.Main, 0.4f), Grain.Sheen);
        }

        var top = h * 0.9f - (rings * band);
        pen.Disc(w * 0.5f, top - (h * 0.07f), h * 0.075f, Ink.Darken(pen.Look.Main, 0.2f), Grain.Sheen);
    }
}
