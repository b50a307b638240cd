/*
 * Works out a skeleton of head, shoulder, hip and feet from the box and the build, then hangs the
 * clothes on those points. Paint calls Legs and Arms before the coat so that the coat hides where
 * the limbs join, and Face before the scarf and hat so that they lie on top of it. The helpers
 * keep no state and receive the points they need, so a change to the skeleton carries through to
 * the parts built on it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A person wrapped up for the cold, drawn into a thing's box: a coat of its main colour, a scarf of its second and a
/// knitted hat or earmuffs of its accent, with a round rosy face. The build gives the pose, the proportions of a
/// grown-up or a child, the skin and hair, so one figure serves skaters, shoppers and children at play.
/// </summary>
internal static class Figure
{
    /// <param name="pen">The thing's pen.</param>
    /// <param name="build">Who the person is and how they stand.</param>
    /// <param name="scarf">Whether the scarf is worn.</param>
    /// <param name="hat">Whether the hat or earmuffs are worn.</param>
    /// <param name="pompom">Whether a knitted hat has a pompom.</param>
    public static void Paint(Pen pen, Build build, bool scarf, bool hat, bool pompom)
    {
        var (w, h) = (pen.W, pen.H);
        var r = w * build.Head;
        var feetY = h * 0.95f;
        // The second limit leaves headroom for a hat: a pompom reaches 1.58 head radii above the
        // centre, and 1.65 are kept free. With a box of 100 by 200 and a Head of 0.2, the radius
        // is 20 and the centre sits at 33 instead of 30.
        var headY = Math.Max(h * 0.15f, r * 1.65f);
        // The lean shifts the shoulder in full, the hip by 0.3 of it and the head by 1.3, while
        // the feet ignore it, so the body tips over planted feet. At a width of 100, a Lean of 0.1
        // puts the hip at 53, the shoulder at 60 and the head at 63.
        var shoulder = new SKPoint((w * 0.5f) + (build.Lean * w), headY + r + (h * 0.05f));
        var hip = new SKPoint((w * 0.5f) + (build.Lean * w * 0.3f), shoulder.Y + ((feetY - shoulder.Y) * 0.45f));
        var head = new SKPoint(shoulder.X + (build.Lean * w * 0.3f), headY);
        Legs(pen, build, hip, feetY);
        var coat = pen.Look.Main;
        Arms(pen, build, shoulder, head, r, coat);
        // A long coat ends 0.55 of the way from hip to feet, and a short one just under the hip.
        // Both end below the hip, which hides the tops of the legs.
        var hem = build.LongCoat ? hip.Y + ((feetY - hip.Y) * 0.55f) : hip.Y + (h * 0.08f);
        var flare = build.LongCoat ? 0.25f : 0.22f;
        pen.Poly([new(shoulder.X - (w * 0.15f), shoulder.Y), new(shoulder.X + (w * 0.15f), shoulder.Y), new(hip.X + (w * flare), hem), new(hip.X - (w * flare), hem)], coat, Grain.Fabric);
        pen.Line(shoulder.X, shoulder.Y + (h * 0.04f), hip.X, hem - (h * 0.01f), Ink.Darken(coat, 0.35f), Math.Max(1, w * 0.015f));
        for (var i = 0; i < 3; i++)
        {
            // Gives 0.25, 0.5 and 0.75, spacing the buttons along the slanted line from shoulder
            // to hip.
            var t = (i + 1) / 4f;
            pen.Disc(shoulder.X + ((hip.X - shoulder.X) * t) + (w * 0.03f), shoulder.Y + ((hip.Y - shoulder.Y) * t), Math.Max(1.2f, w * 0.02f), Ink.Darken(coat, 0.5f));
        }

        Face(pen, build, head, r);
        if (scarf)
        {
            pen.Box(new SKRect(shoulder.X - (w * 0.14f), shoulder.Y - (h * 0.035f), shoulder.X + (w * 0.14f), shoulder.Y + (h * 0.03f)), pen.Look.Second, w * 0.03f, Grain.Fabric);
            // The loose end hangs on the side away from the lean. An upright figure has no such
            // side, and zero is treated as a lean to the right, so the end falls on the left.
            var tail = -Math.Sign(build.Lean == 0 ? 1 : build.Lean);
            pen.Box(new SKRect(shoulder.X + (tail * w * 0.06f) - (w * 0.05f), shoulder.Y, shoulder.X + (tail * w * 0.06f) + (w * 0.05f), shoulder.Y + (h * 0.14f)), pen.Look.Second, w * 0.02f, Grain.Fabric);
        }

        if (hat && build.Earmuffs)
        {
            using var band = new SKPath();
            // Angles run clockwise from the right, so 190 plus 160 passes over the crown from ear
            // to ear.
            band.AddArc(new SKRect(head.X - (r * 0.95f), head.Y - (r * 1.1f), head.X + (r * 0.95f), head.Y + (r * 0.8f)), 190, 160);
            pen.Stroke(band, Ink.Darken(pen.Look.Accent, 0.3f), Math.Max(1.2f, r * 0.16f));
            pen.Disc(head.X - (r * 0.92f), head.Y, r * 0.36f, pen.Look.Accent, Grain.Fur);
            pen.Disc(head.X + (r * 0.92f), head.Y, r * 0.36f, pen.Look.Accent, Grain.Fur);
        }
        else if (hat)
        {
            using var cap = new SKPath();
            // The upper half of an oval, closed with a straight edge at 0.225 radii above the
            // head's centre. The brim, from 0.4 to 0.12 above it, covers that edge.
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

    private static void Legs(Pen pen, Build build, SKPoint hip, float feetY)
    {
        var (w, h) = (pen.W, pen.H);
        foreach (var x in new[] { 0.5f - build.Stride, 0.5f + build.Stride })
        {
            var foot = new SKPoint(w * x, feetY);
            pen.Poly([new(hip.X - (w * 0.08f), hip.Y), new(hip.X + (w * 0.08f), hip.Y), new(foot.X + (w * 0.06f), foot.Y), new(foot.X - (w * 0.06f), foot.Y)], build.Trousers, Grain.Fabric);
            // The boot spans 0.92 to 0.985 of the height and so covers the trouser end at 0.95.
            pen.Box(new SKRect(foot.X - (w * 0.09f), h * 0.92f, foot.X + (w * 0.1f), h * 0.985f), new SKColor(50, 36, 30), w * 0.03f);
        }
    }

    private static void Arms(Pen pen, Build build, SKPoint shoulder, SKPoint head, float r, SKColor coat)
    {
        var (w, h) = (pen.W, pen.H);
        var arm = Math.Max(3, w * 0.11f);
        foreach (var side in new[] { -1f, 1f })
        {
            var hand = build.Arms switch
            {
                ArmPose.Out => new SKPoint(shoulder.X + (side * w * 0.34f), shoulder.Y + (h * 0.1f)),
                ArmPose.Raised when side > 0 => new SKPoint(shoulder.X + (w * 0.28f), head.Y - (r * 0.3f)),
                _ => new SKPoint(shoulder.X + (side * w * 0.2f), shoulder.Y + ((h * 0.95f) - shoulder.Y) * 0.38f),
            };
            // A darker line, wider by the outline on both sides, goes under the sleeve to edge it.
            pen.Line(shoulder.X + (side * w * 0.1f), shoulder.Y + (h * 0.04f), hand.X, hand.Y, Ink.Darken(coat, 0.45f), arm + (pen.Outline * 2));
            pen.Line(shoulder.X + (side * w * 0.1f), shoulder.Y + (h * 0.04f), hand.X, hand.Y, coat, arm);
            // Mittens take the accent colour whether or not a hat is worn.
            pen.Disc(hand.X, hand.Y, arm * 0.55f, pen.Look.Accent, Grain.Fabric);
        }
    }

    private static void Face(Pen pen, Build build, SKPoint head, float r)
    {
        using (var hair = new SKPath())
        {
            // The arc runs over the top from 160 to 380 degrees, ending low on both sides. The
            // smaller skin disc painted over it leaves a rim of hair, and the fringe then covers
            // the forehead.
            hair.AddArc(new SKRect(head.X - (r * 1.08f), head.Y - (r * 1.1f), head.X + (r * 1.08f), head.Y + (r * 1.3f)), 160, 220);
            hair.Close();
            pen.Body(hair, build.Hair, Grain.Fur);
        }

        pen.Disc(head.X, head.Y + (r * 0.06f), r * 0.94f, build.Skin);
        pen.Flat(new SKRect(head.X - (r * 0.8f), head.Y - (r * 0.95f), head.X + (r * 0.8f), head.Y - (r * 0.45f)), build.Hair, r * 0.4f);
        // Mixed from the skin colour and left partly transparent, so the blush follows the build's
        // skin tone.
        var blush = Ink.Mix(build.Skin, new SKColor(230, 110, 110), 0.45f).WithAlpha(170);
        pen.FlatOval(new SKRect(head.X - (r * 0.62f), head.Y + (r * 0.16f), head.X - (r * 0.22f), head.Y + (r * 0.46f)), blush);
        pen.FlatOval(new SKRect(head.X + (r * 0.22f), head.Y + (r * 0.16f), head.X + (r * 0.62f), head.Y + (r * 0.46f)), blush);
        pen.Disc(head.X - (r * 0.35f), head.Y - (r * 0.04f), Math.Max(0.9f, r * 0.1f), new SKColor(40, 30, 30));
        pen.Disc(head.X + (r * 0.35f), head.Y - (r * 0.04f), Math.Max(0.9f, r * 0.1f), new SKColor(40, 30, 30));
        pen.Line(head.X - (r * 0.2f), head.Y + (r * 0.5f), head.X + (r * 0.2f), head.Y + (r * 0.5f), Ink.Darken(build.Skin, 0.45f), Math.Max(0.8f, r * 0.08f));
    }
}
