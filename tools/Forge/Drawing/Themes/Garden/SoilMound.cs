using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// The earth a crop grows out of, heaped over the foot of its drawing so the plant sits in the bed rather than on it:
/// a low lumpy ridge of dug soil with a few lighter crumbs, inside the bottom of the thing's box.
/// </summary>
internal static class SoilMound
{
    /// <summary>Heaps soil over the bottom <paramref name="share"/> of the box.</summary>
    public static void Heap(Pen pen, float share)
    {
        var (w, h) = (pen.W, pen.H);
        var top = h * (1 - share);
        var rng = new SeededRandom(SeededRandom.Mix(pen.Look.Detail, 0x5011));
        using var crest = new SKPath();
        crest.MoveTo(0, h);
        crest.LineTo(w * 0.02f, top + ((h - top) * 0.5f));
        const int lumps = 5;
        for (var i = 0; i < lumps; i++)
        {
            var x0 = w * (0.02f + (0.96f * i / lumps));
            var x1 = w * (0.02f + (0.96f * (i + 1) / lumps));
            var rise = top + ((h - top) * rng.Range(0, 0.35f));
            crest.QuadTo((x0 + x1) / 2, rise - ((h - top) * 0.3f), x1, top + ((h - top) * rng.Range(0.1f, 0.4f)));
        }

        crest.LineTo(w, h);
        using var heap = new SKPath(crest);
        heap.Close();
        var soil = Ink.Darken(GroundPainter.Soil, 0.06f);
        pen.Flat(heap, soil);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(heap, SKClipOperation.Intersect, true);
        Texture.Paint(pen.Canvas, heap.Bounds, Grain.Stone, soil, rng.NextUInt64());
        pen.Canvas.Restore();
        pen.Stroke(crest, Ink.Darken(GroundPainter.Soil, 0.4f), Math.Max(0.8f, pen.Outline * 0.7f));
        var crumb = Ink.Lighten(GroundPainter.Soil, 0.22f);
        for (var i = 0; i < 6; i++)
        {
            var r = Math.Max(0.8f, w * 0.014f);
            var (x, y) = (w * rng.Range(0.1f, 0.9f), h - ((h - top) * rng.Range(0.2f, 0.55f)));
            pen.FlatOval(new SKRect(x - r, y - (r * 0.7f), x + r, y + (r * 0.7f)), crumb);
        }
    }
}
