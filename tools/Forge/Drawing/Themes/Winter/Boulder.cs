/*
 * Paints a fixed rock outline in the main colour, lays snow on its shoulders, adds optional grass
 * and ends with a drift across the foot. The drift comes last so that it covers the rock's flat
 * base and the grass roots.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A grey boulder half buried in snow, snow lying thick on its top and sometimes an icicle or a tuft of dry grass.</summary>
internal sealed class Boulder : ThingKind
{
    public override string Name => "boulder";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 130, 136), new(150, 130, 110), new(96, 100, 110)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("dry grass", VariationKind.Detail, new(0.7f, 0.5f, 1, 1), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        using (var rock = new SKPath())
        {
            rock.MoveTo(0, h);
            rock.CubicTo(0, h * 0.4f, w * 0.3f, h * 0.1f, w * 0.55f, h * 0.12f);
            rock.CubicTo(w * 0.85f, h * 0.14f, w, h * 0.5f, w, h);
            rock.Close();
            pen.Body(rock, pen.Look.Main, Grain.Stone);
        }

        // The two strips overlap between 0.48 and 0.5 of the width at the same height, so the snow
        // has no gap at the crown.
        Snow.Along(pen, new SKPoint(w * 0.08f, h * 0.45f), new SKPoint(w * 0.5f, h * 0.16f), h * 0.1f);
        Snow.Along(pen, new SKPoint(w * 0.48f, h * 0.16f), new SKPoint(w * 0.86f, h * 0.34f), h * 0.09f);
        if (pen.Look.Has(0))
        {
            for (var i = 0; i < 6; i++)
            {
                // Blades fan out from the middle: i = 0 leans left by 0.05 of the width, i = 5
                // right by as much.
                var x = w * (0.78f + (0.035f * i));
                pen.Line(x, h, x + (w * 0.02f * (i - 2.5f)), h * (0.55f + (0.06f * (i % 3))), new SKColor(190, 160, 90), Math.Max(1, w * 0.014f));
            }
        }

        Snow.Drift(pen, 0, w, h * 0.16f);
    }
}
