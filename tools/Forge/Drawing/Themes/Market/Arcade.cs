using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The old cloister where the flea market is held: plane trees above a long stone arcade whose round arches open on
/// a shady walk, ivy on the piers, and a paved court in front.
/// </summary>
internal static class Arcade
{
    public static void Paint(SKCanvas canvas, float ground, SeededRandom rng)
    {
        // The trees' crowns behind the arcade, their leaves drawn only within the crowns, never over the sky between them.
        using var crowns = new SKPath();
        for (var i = 0; i < 9; i++)
        {
            var cx = rng.Range(0, Scene.Width);
            var r = rng.Range(90, 160);
            crowns.AddCircle(cx, rng.Range(80, 200), r);
        }

        using (var leaves = Ink.Solid(new SKColor(80, 130, 70)))
        {
            canvas.DrawPath(crowns, leaves);
        }

        canvas.Save();
        canvas.ClipPath(crowns, SKClipOperation.Intersect, true);
        Texture.Paint(canvas, new SKRect(0, 0, Scene.Width, 300), Grain.Leaves, new SKColor(80, 130, 70), rng.NextUInt64());
        canvas.Restore();
        var stone = new SKColor(214, 200, 176);
        var wall = new SKRect(0, 210, Scene.Width, ground);
        using (var fill = Ink.Solid(stone))
        {
            canvas.DrawRect(wall, fill);
        }

        canvas.Save();
        canvas.ClipRect(wall);
        Texture.Paint(canvas, wall, Grain.Stone, stone, rng.NextUInt64());
        canvas.Restore();
        using var shade = Ink.Solid(new SKColor(70, 60, 56));
        using var edge = Ink.Stroke(Ink.Darken(stone, 0.5f), 2.5f);
        using var ivy = Ink.Solid(new SKColor(70, 120, 60, 220));
        const float bay = 190;
        for (var x = 20f; x < Scene.Width; x += bay)
        {
            using var arch = new SKPath();
            arch.MoveTo(x + 30, ground);
            arch.LineTo(x + 30, 330);
            arch.ArcTo(new SKRect(x + 30, 250, x + bay - 30, 410), 180, 180, false);
            arch.LineTo(x + bay - 30, ground);
            arch.Close();
            canvas.DrawPath(arch, shade);
            canvas.DrawPath(arch, edge);
            for (var i = 0; i < 12; i++)
            {
                canvas.DrawOval(new SKRect(x + rng.Range(-10, 20), rng.Range(260, ground - 20), x + rng.Range(24, 44), ground), ivy);
            }
        }

        using var cornice = Ink.Solid(Ink.Darken(stone, 0.15f));
        canvas.DrawRect(0, 210, Scene.Width, 24, cornice);
        canvas.DrawRect(0, 210, Scene.Width, 24, edge);
    }
}
