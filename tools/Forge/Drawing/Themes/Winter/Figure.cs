using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A person wrapped up for the cold, drawn into a thing's box: a coat of its main colour, a scarf of its second and a
/// knitted hat of its accent, with a round rosy face. The pose leans the body and spreads the arms and legs, so one
/// figure serves a skater gliding and a villager walking.
/// </summary>
internal static class Figure
{
    private static readonly SKColor Skin = new(244, 206, 176);
    private static readonly SKColor Trousers = new(58, 56, 70);

    /// <param name="pen">The thing's pen.</param>
    /// <param name="lean">How far the body leans forward, as a share of the box's width.</param>
    /// <param name="stride">How far apart the feet are, as a share of the box's width.</param>
    /// <param name="armsOut">Whether the arms spread out for balance or hang at the sides.</param>
    /// <param name="scarf">Whether the scarf is worn.</param>
    /// <param name="hat">Whether the hat is worn.</param>
    /// <param name="pompom">Whether the hat has a pompom.</param>
    public static void Paint(Pen pen, float lean, float stride, bool armsOut, bool scarf, bool hat, bool pompom)
    {
        var (w, h) = (pen.W, pen.H);
        var hip = new SKPoint((w * 0.5f) + (lean * w * 0.3f), h * 0.56f);
        var shoulder = new SKPoint((w * 0.5f) + (lean * w), h * 0.26f);
        var feet = new[] { new SKPoint(w * (0.5f - stride), h * 0.95f), new SKPoint(w * (0.5f + stride), h * 0.95f) };
        foreach (var foot in feet)
        {
            pen.Poly([new(hip.X - (w * 0.08f), hip.Y), new(hip.X + (w * 0.08f), hip.Y), new(foot.X + (w * 0.06f), foot.Y), new(foot.X - (w * 0.06f), foot.Y)], Trousers, Grain.Fabric);
            pen.Box(new SKRect(foot.X - (w * 0.09f), h * 0.92f, foot.X + (w * 0.1f), h * 0.985f), new SKColor(50, 36, 30), w * 0.03f);
        }

        var coat = pen.Look.Main;
        var arm = Math.Max(3, w * 0.11f);
        foreach (var side in new[] { -1f, 1f })
        {
            var hand = armsOut
                ? new SKPoint(shoulder.X + (side * w * 0.34f), shoulder.Y + (h * 0.1f))
                : new SKPoint(shoulder.X + (side * w * 0.2f), h * 0.52f);
            pen.Line(shoulder.X + (side * w * 0.1f), shoulder.Y + (h * 0.04f), hand.X, hand.Y, Ink.Darken(coat, 0.45f), arm + (pen.Outline * 2));
            pen.Line(shoulder.X + (side * w * 0.1f), shoulder.Y + (h * 0.04f), hand.X, hand.Y, coat, arm);
            pen.Disc(hand.X, hand.Y, arm * 0.55f, pen.Look.Accent, Grain.Fabric);
        }

        pen.Poly([new(shoulder.X - (w * 0.15f), shoulder.Y), new(shoulder.X + (w * 0.15f), shoulder.Y), new(hip.X + (w * 0.22f), hip.Y + (h * 0.08f)), new(hip.X - (w * 0.22f), hip.Y + (h * 0.08f))], coat, Grain.Fabric);
        pen.Line(shoulder.X, shoulder.Y + (h * 0.04f), hip.X, hip.Y + (h * 0.07f), Ink.Darken(coat, 0.35f), Math.Max(1, w * 0.015f));
        for (var i = 0; i < 3; i++)
        {
            var t = (i + 1) / 4f;
            pen.Disc(shoulder.X + ((hip.X - shoulder.X) * t) + (w * 0.03f), shoulder.Y + ((hip.Y - shoulder.Y) * t), Math.Max(1.2f, w * 0.02f), Ink.Darken(coat, 0.5f));
        }

        var head = new SKPoint(shoulder.X + (lean * w * 0.3f), h * 0.15f);
        var r = w * 0.13f;
        pen.Disc(head.X, head.Y, r, Skin);
        pen.FlatOval(new SKRect(head.X - (r * 0.62f), head.Y + (r * 0.1f), head.X - (r * 0.22f), head.Y + (r * 0.4f)), new SKColor(236, 150, 140, 170));
        pen.FlatOval(new SKRect(head.X + (r * 0.22f), head.Y + (r * 0.1f), head.X + (r * 0.62f), head.Y + (r * 0.4f)), new SKColor(236, 150, 140, 170));
        pen.Disc(head.X - (r * 0.35f), head.Y - (r * 0.1f), Math.Max(0.9f, r * 0.1f), new SKColor(40, 30, 30));
        pen.Disc(head.X + (r * 0.35f), head.Y - (r * 0.1f), Math.Max(0.9f, r * 0.1f), new SKColor(40, 30, 30));
        if (scarf)
        {
            pen.Box(new SKRect(shoulder.X - (w * 0.14f), shoulder.Y - (h * 0.035f), shoulder.X + (w * 0.14f), shoulder.Y + (h * 0.03f)), pen.Look.Second, w * 0.03f, Grain.Fabric);
            var tail = -Math.Sign(lean == 0 ? 1 : lean);
            pen.Box(new SKRect(shoulder.X + (tail * w * 0.06f) - (w * 0.05f), shoulder.Y, shoulder.X + (tail * w * 0.06f) + (w * 0.05f), shoulder.Y + (h * 0.14f)), pen.Look.Second, w * 0.02f, Grain.Fabric);
        }

        if (hat)
        {
            using var cap = new SKPath();
            cap.AddArc(new SKRect(head.X - (r * 1.05f), head.Y - (r * 1.15f), head.X + (r * 1.05f), head.Y + (r * 0.7f)), 180, 180);
            cap.Close();
            pen.Body(cap, pen.Look.Accent, Grain.Fabric);
            pen.Box(new SKRect(head.X - (r * 1.1f), head.Y - (r * 0.4f), head.X + (r * 1.1f), head.Y - (r * 0.12f)), Ink.Lighten(pen.Look.Accent, 0.3f), r * 0.1f, Grain.Fabric);
            if (pompom)
            {
                pen.Disc(head.X, head.Y - (r * 1.2f), r * 0.38f, Snow.White, Grain.Fur);
            }
        }
    }
}
