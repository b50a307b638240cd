/*
 * Draws a deer facing right, with optional antlers, lowered head and spots. Paint lays the legs
 * under the body, then picks one head point, and the neck, head, ear, dark dot and antlers are
 * placed from it. Moving that point therefore carries the whole head along, while the body, legs
 * and tail stay put.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A deer grazing at the edge of the clearing, seen side on: slender legs, a white tail, antlers on a stag, spots on a fawn's coat.</summary>
internal sealed class Deer : ThingKind
{
    public override string Name => "deer";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(120, 84, 56), new(176, 126, 80)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("antlers", VariationKind.Part, new(0.6f, 0, 1, 0.24f), 0.5),
        new("head down", VariationKind.Part, new(0.66f, 0.1f, 1, 0.7f), 0.3),
        new("spots", VariationKind.Detail, new(0.2f, 0.34f, 0.66f, 0.56f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leg = Ink.Darken(look.Main, 0.15f);
        foreach (var x in new[] { 0.2f, 0.3f, 0.6f, 0.7f })
        {
            // Legs start at 0.55h, inside the body's ellipse even for the outermost pair, so the
            // body painted next hides their tops.
            pen.Line(w * x, h * 0.55f, w * (x + 0.01f), h, leg, Math.Max(1, w * 0.035f));
        }

        pen.Ellipse(new SKRect(w * 0.14f, h * 0.3f, w * 0.76f, h * 0.64f), look.Main, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.09f, h * 0.32f, w * 0.19f, h * 0.44f), new SKColor(244, 240, 230));
        var down = look.Has(1);
        // This is an anchor and not the centre: the head's ellipse reaches 0.08w behind it and
        // 0.12w in front.
        var head = down ? new SKPoint(w * 0.86f, h * 0.62f) : new SKPoint(w * 0.84f, h * 0.25f);
        // The first two corners are fixed on the body and the last two follow the head, so the
        // neck stretches to either pose.
        pen.Poly([new(w * 0.62f, h * 0.34f), new(w * 0.72f, h * 0.32f), new(head.X + (w * 0.02f), head.Y), new(head.X - (w * 0.06f), head.Y + (h * 0.04f))], look.Main);
        pen.Ellipse(new SKRect(head.X - (w * 0.08f), head.Y - (h * 0.07f), head.X + (w * 0.12f), head.Y + (h * 0.08f)), look.Main);
        pen.Poly([new(head.X - (w * 0.06f), head.Y - (h * 0.04f)), new(head.X - (w * 0.12f), head.Y - (h * 0.14f)), new(head.X - (w * 0.02f), head.Y - (h * 0.06f))], Ink.Darken(look.Main, 0.1f));
        pen.Disc(head.X + (w * 0.1f), head.Y + (h * 0.02f), w * 0.02f, new SKColor(30, 24, 22));
        if (look.Has(0))
        {
            var antler = new SKColor(220, 204, 170);
            var width = Math.Max(1, w * 0.022f);
            var bx = head.X - (w * 0.02f);
            // With the head raised this is 0.19h, and the highest tine, 0.18h further up, ends at
            // 0.01h; longer antlers would leave the box.
            var by = head.Y - (h * 0.06f);
            pen.Line(bx, by, bx - (w * 0.1f), by - (h * 0.16f), antler, width);
            // Branches off exactly halfway along the main beam.
            pen.Line(bx - (w * 0.05f), by - (h * 0.08f), bx + (w * 0.02f), by - (h * 0.17f), antler, width);
            pen.Line(bx - (w * 0.08f), by - (h * 0.13f), bx - (w * 0.16f), by - (h * 0.18f), antler, width);
        }

        if (look.Has(2))
        {
            for (var i = 0; i < 6; i++)
            {
                // Six spots run from 0.26w to 0.61w, alternating between 0.4h and 0.46h so that
                // they don't form a straight line.
                pen.Disc(w * (0.26f + (0.07f * i)), h * (0.4f + (0.06f * (i % 2))), w * 0.018f, new SKColor(240, 232, 214));
            }
        }
    }
}
