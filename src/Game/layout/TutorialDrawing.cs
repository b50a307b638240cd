/*
 * Draws small vector pieces straight onto the canvas the caller passes in, keeping nothing between
 * calls but constant colours and places. TutorialPictures lays out a page by drawing Picture once
 * per frame and then calling At with one and the same fraction for both frames, so that marks land
 * on matching spots. What is drawn later covers what came before, so the order of calls, and of
 * the steps inside a method, is the stacking order. Paints come from Fill and Stroke, and the
 * method that asks for one disposes it. Methods that move or scale the canvas put it back before
 * they return.
 */
using SkiaSharp;

namespace SpotTheDifference.Layout;

/// <summary>
/// The pieces the tutorial pictures are drawn from: a little picture with its five differences, the
/// mouse pointer, the found and miss marks, hearts, progress marks, the hint control and a mouse's wheel. Everything
/// is drawn in full colour (the images are not tinted) in the units of the caller's canvas.
/// </summary>
internal static class TutorialDrawing
{
    /// <summary>
    /// The colours are opaque, and several serve more than one piece: Bad paints the apple, the
    /// petals, the miss cross and the hearts, while Sun paints the sun, the flower's middle, the
    /// hint marker, the progress star and the mouse wheel. Changing one recolours them together.
    /// </summary>
    public static readonly SKColor Ink = new(0x0B, 0x22, 0x26);
    public static readonly SKColor Sky = new(0x8E, 0xD3, 0xF0);
    public static readonly SKColor Grass = new(0x4C, 0xB0, 0x6A);
    public static readonly SKColor Coral = new(0xFF, 0x7A, 0x59);
    public static readonly SKColor Roof = new(0xB8, 0x44, 0x30);
    public static readonly SKColor Sun = new(0xFF, 0xC9, 0x4A);
    public static readonly SKColor Lamp = new(0xFF, 0xF2, 0xB0);
    public static readonly SKColor Teal = new(0x2C, 0x6A, 0x74);
    public static readonly SKColor Good = new(0x5B, 0xD8, 0x8A);
    public static readonly SKColor Bad = new(0xFF, 0x5A, 0x6E);
    public static readonly SKColor Dim = new(0xA9, 0xC4, 0xC6);
    public static readonly SKColor Bark = new(0x8A, 0x5A, 0x3C);
    public static readonly SKColor Leaves = new(0x2E, 0x8B, 0x57);

    /// <summary>Where the five differences lie, as fractions of the picture (x right, y down).</summary>
    public static readonly SKPoint Window = new(0.29f, 0.62f);
    /// <summary>
    /// Scene places the objects from these same points, so moving one moves both the object and any
    /// mark set on it through At.
    /// </summary>
    public static readonly SKPoint SunSpot = new(0.84f, 0.2f);
    public static readonly SKPoint Flower = new(0.56f, 0.86f);
    /// <summary>
    /// Lies within the tree's crown that Scene draws, so moving it far would leave the apple
    /// hanging in the air.
    /// </summary>
    public static readonly SKPoint Apple = new(0.73f, 0.42f);
    public static readonly SKPoint Chimney = new(0.4f, 0.3f);

    /// <summary>A point of the picture in <paramref name="frame"/>, from its fractions.</summary>
    public static SKPoint At(SKRect frame, SKPoint fraction) =>
        new(frame.Left + frame.Width * fraction.X, frame.Top + frame.Height * fraction.Y);

    /// <summary>
    /// The little picture: a house on a hill with a tree under the sun. The altered copy differs in five
    /// places (lit window, sun, flower, apple, chimney), like a real puzzle. <paramref name="zoom"/> above
    /// 1 enlarges it about <paramref name="zoomCentre"/> inside its frame, as a pinch does.
    /// </summary>
    public static void Picture(SKCanvas canvas, SKRect frame, bool altered, float zoom = 1f, SKPoint? zoomCentre = null)
    {
        // Taken from the height and used for both the clip and the border, so their corners match.
        var radius = frame.Height * 0.06f;
        canvas.Save();
        using (var clip = new SKPath())
        {
            // The clip is set before the zoom below, so the frame keeps its size while the scene
            // grows inside it. It also cuts off the parts of the scene that reach past the frame,
            // such as the hill.
            clip.AddRoundRect(frame, radius, radius);
            canvas.ClipPath(clip, antialias: true);
        }

        // Moving the centre to the origin, scaling and moving back leaves that point where it was,
        // so a pointer set there with At still fits. With a frame from x 230 to 630, a centre at
        // 0.62 (x 478) and zoom 1.6, the scene from x 323 to 573 fills the width. Below 1 the sky
        // would no longer reach the frame's edges.
        var centre = zoomCentre is { } fraction ? At(frame, fraction) : new SKPoint(frame.MidX, frame.MidY);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(zoom);
        canvas.Translate(-centre.X, -centre.Y);
        Scene(canvas, frame, altered);
        canvas.Restore();

        // Drawn after Restore, so the line is neither thickened by the zoom nor cut by the clip;
        // it lies half inside and half outside the frame and covers the clipped edge.
        using var border = Stroke(Ink, frame.Height * 0.025f);
        canvas.DrawRoundRect(frame, radius, radius, border);
    }

    /// <summary>
    /// Paints from back to front. Places are fractions of the width and height, but radii are taken
    /// from the height alone, so circles stay round in a frame of any shape.
    /// </summary>
    private static void Scene(SKCanvas canvas, SKRect f, bool altered)
    {
        float X(float x) => f.Left + f.Width * x;
        float Y(float y) => f.Top + f.Height * y;
        var h = f.Height;

        using var sky = Fill(Sky);
        canvas.DrawRect(f, sky);
        if (!altered)
        {
            using var sun = Fill(Sun);
            canvas.DrawCircle(X(SunSpot.X), Y(SunSpot.Y), h * 0.1f, sun);
        }

        using var cloud = Fill(SKColors.White);
        canvas.DrawCircle(X(0.16f), Y(0.18f), h * 0.07f, cloud);
        canvas.DrawCircle(X(0.22f), Y(0.15f), h * 0.09f, cloud);
        canvas.DrawCircle(X(0.28f), Y(0.19f), h * 0.065f, cloud);

        // Only the top of this oval shows, as a hill: it peaks at 0.7 of the height in the middle
        // and falls to about 0.82 at the sides.
        using var grass = Fill(Grass);
        canvas.DrawOval(new SKRect(X(-0.2f), Y(0.7f), X(1.2f), Y(1.5f)), grass);

        using var chimney = Fill(Roof);
        // Must come before the roof, which hides the chimney's foot: the foot is at 0.4 of the
        // height, while the roof's slope passes there between about 0.31 and 0.36.
        if (!altered)
        {
            canvas.DrawRect(new SKRect(X(Chimney.X - 0.025f), Y(Chimney.Y - 0.06f), X(Chimney.X + 0.025f), Y(Chimney.Y + 0.1f)), chimney);
        }

        using var roof = new SKPath();
        roof.MoveTo(X(0.12f), Y(0.47f));
        roof.LineTo(X(0.33f), Y(0.27f));
        roof.LineTo(X(0.54f), Y(0.47f));
        roof.Close();
        canvas.DrawPath(roof, chimney);

        using var wall = Fill(Coral);
        canvas.DrawRect(new SKRect(X(0.16f), Y(0.47f), X(0.5f), Y(0.8f)), wall);
        using var door = Fill(Teal);
        canvas.DrawRect(new SKRect(X(0.4f), Y(0.6f), X(0.47f), Y(0.8f)), door);
        // This difference is one of colour: the window is there in both copies, lit in one and
        // dark in the other.
        using var window = Fill(altered ? Teal : Lamp);
        canvas.DrawRect(new SKRect(X(Window.X - 0.05f), Y(Window.Y - 0.07f), X(Window.X + 0.05f), Y(Window.Y + 0.07f)), window);
        using var frameLine = Stroke(Ink, h * 0.012f);
        canvas.DrawLine(X(Window.X), Y(Window.Y - 0.07f), X(Window.X), Y(Window.Y + 0.07f), frameLine);

        using var bark = Fill(Bark);
        canvas.DrawRect(new SKRect(X(0.69f), Y(0.45f), X(0.74f), Y(0.78f)), bark);
        using var leaves = Fill(Leaves);
        canvas.DrawCircle(X(0.715f), Y(0.38f), h * 0.17f, leaves);
        // The apple is only in the unaltered copy and the flower only in the altered one, so
        // differences go both ways.
        if (!altered)
        {
            using var apple = Fill(Bad);
            canvas.DrawCircle(X(Apple.X), Y(Apple.Y), h * 0.035f, apple);
        }
        else
        {
            FlowerAt(canvas, new SKPoint(X(Flower.X), Y(Flower.Y)), h * 0.05f);
        }
    }

    /// <summary>
    /// The stem goes first so that the petals cover its top. Petals stand 72 degrees apart at 0.7
    /// of the size; with a radius of 0.5 neighbours overlap, and the middle, at 0.4, closes the gap
    /// they leave.
    /// </summary>
    private static void FlowerAt(SKCanvas canvas, SKPoint centre, float size)
    {
        using var stem = Stroke(Leaves, size * 0.3f);
        canvas.DrawLine(centre.X, centre.Y, centre.X, centre.Y + size * 1.6f, stem);
        using var petals = Fill(Bad);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5;
            canvas.DrawCircle(centre.X + size * 0.7f * MathF.Cos(angle), centre.Y + size * 0.7f * MathF.Sin(angle), size * 0.5f, petals);
        }

        using var heart = Fill(Sun);
        canvas.DrawCircle(centre, size * 0.4f, heart);
    }

    /// <summary>
    /// A mouse pointer whose tip touches <paramref name="tip"/>, with the ripple of a click unless told
    /// otherwise; <paramref name="unit"/> is about a fifth of the pointer's height.
    /// </summary>
    public static void MousePointer(SKCanvas canvas, SKPoint tip, float unit, bool ripple = true)
    {
        if (ripple)
        {
            using var wave = Stroke(SKColors.White, unit * 0.35f);
            wave.StrokeCap = SKStrokeCap.Round;
            // Skia's angles run clockwise from the right, so these arcs cover 150 to 270 and 160
            // to 260 degrees. Both centre on 210, up and to the left of the tip, away from the
            // arrow's body.
            canvas.DrawArc(new SKRect(tip.X - unit * 2.2f, tip.Y - unit * 2.2f, tip.X + unit * 2.2f, tip.Y + unit * 2.2f), 150, 120, false, wave);
            canvas.DrawArc(new SKRect(tip.X - unit * 3.4f, tip.Y - unit * 3.4f, tip.X + unit * 3.4f, tip.Y + unit * 3.4f), 160, 100, false, wave);
        }

        canvas.Save();
        canvas.Translate(tip.X, tip.Y);
        // The arrow below is 19 units high with its tip at the origin, so this makes it five times
        // the unit: a unit of 13 gives a height of 65. The outline's width is scaled along with
        // it.
        canvas.Scale(unit * 5 / 19);
        using var arrow = new SKPath();
        arrow.MoveTo(0, 0);
        arrow.LineTo(0, 16);
        arrow.LineTo(4, 12.5f);
        arrow.LineTo(7, 19);
        arrow.LineTo(9.6f, 17.8f);
        arrow.LineTo(6.6f, 11.4f);
        arrow.LineTo(12, 11.4f);
        arrow.Close();
        using var body = Fill(SKColors.White);
        using var outline = Stroke(Ink, 1.2f);
        outline.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(arrow, body);
        canvas.DrawPath(arrow, outline);
        canvas.Restore();
    }

    /// <summary>The mark of a found difference: a green ring around the place.</summary>
    public static void FoundMark(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The wider white ring goes under the green one and shows on both sides, which keeps the
        // mark visible on any colour. At a radius of 30 it is 10.8 wide against 6, leaving 2.4 of
        // white on either edge.
        using var halo = Stroke(SKColors.White, radius * 0.36f);
        canvas.DrawCircle(centre, radius, halo);
        using var ring = Stroke(Good, radius * 0.2f);
        canvas.DrawCircle(centre, radius, ring);
    }

    /// <summary>The mark a miss leaves behind: a red cross.</summary>
    public static void MissMark(SKCanvas canvas, SKPoint centre, float size)
    {
        using var halo = Stroke(SKColors.White, size * 0.5f);
        halo.StrokeCap = SKStrokeCap.Round;
        using var cross = Stroke(Bad, size * 0.3f);
        cross.StrokeCap = SKStrokeCap.Round;
        // Both white strokes are drawn before the red ones; going line by line, the second line's
        // halo would cut through the first red line. The size is half the cross's span, so 16
        // gives 32 across before the stroke's width.
        foreach (var paint in new[] { halo, cross })
        {
            canvas.DrawLine(centre.X - size, centre.Y - size, centre.X + size, centre.Y + size, paint);
            canvas.DrawLine(centre.X - size, centre.Y + size, centre.X + size, centre.Y - size, paint);
        }
    }

    /// <summary>The hint marker: a bright double ring that draws the eye to an open difference.</summary>
    public static void HintMark(SKCanvas canvas, SKPoint centre, float radius)
    {
        // An alpha of 0x55, a third of full, lets the difference under the marker show through.
        using var glow = Fill(Sun.WithAlpha(0x55));
        canvas.DrawCircle(centre, radius * 1.35f, glow);
        using var ring = Stroke(Sun, radius * 0.18f);
        canvas.DrawCircle(centre, radius, ring);
        using var outer = Stroke(SKColors.White, radius * 0.08f);
        canvas.DrawCircle(centre, radius * 1.35f, outer);
    }

    /// <summary>A life: a red heart, or an empty broken outline once it is lost.</summary>
    public static void Heart(SKCanvas canvas, SKPoint centre, float size, bool lost)
    {
        using var path = HeartPath(centre, size);
        if (!lost)
        {
            using var fill = Fill(Bad);
            canvas.DrawPath(path, fill);
            return;
        }

        using var outline = Stroke(Dim, size * 0.09f);
        canvas.DrawPath(path, outline);
        using var crack = Stroke(Dim, size * 0.07f);
        crack.StrokeJoin = SKStrokeJoin.Round;
        using var line = new SKPath();
        // The crack zigzags from just above the notch of the heart (0.225 of the size over the
        // centre) to just past its lower tip (0.405 under it), so it splits the whole shape.
        line.MoveTo(centre.X, centre.Y - size * 0.25f);
        line.LineTo(centre.X - size * 0.12f, centre.Y);
        line.LineTo(centre.X + size * 0.1f, centre.Y + size * 0.15f);
        line.LineTo(centre.X - size * 0.02f, centre.Y + size * 0.42f);
        canvas.DrawPath(line, crack);
    }

    /// <summary>
    /// The caller owns the path and must dispose it. Two mirrored curves run from the lower tip to
    /// the notch and back.
    /// </summary>
    private static SKPath HeartPath(SKPoint centre, float size)
    {
        // The size is that of the box the curves are laid out in; they stay inside their control
        // points, so the heart comes out about three quarters as wide.
        float w = size, h = size * 0.9f, x = centre.X - size / 2, y = centre.Y - h / 2;
        var path = new SKPath();
        path.MoveTo(x + w * 0.5f, y + h * 0.95f);
        path.CubicTo(x - w * 0.15f, y + h * 0.45f, x + w * 0.18f, y - h * 0.12f, x + w * 0.5f, y + h * 0.25f);
        path.CubicTo(x + w * 0.82f, y - h * 0.12f, x + w * 1.15f, y + h * 0.45f, x + w * 0.5f, y + h * 0.95f);
        path.Close();
        return path;
    }

    /// <summary>A progress mark: an empty ring for a difference still open, a star inside it once found.</summary>
    public static void ProgressMark(SKCanvas canvas, SKPoint centre, float radius, bool found)
    {
        // Drawn in both states, so a mark keeps its place and outline when its star appears.
        using var ring = Stroke(Dim, radius * 0.16f);
        canvas.DrawCircle(centre, radius, ring);
        if (!found)
        {
            return;
        }

        using var star = Shapes.StarPath(centre, radius * 0.95f, 0.43f / 0.95f);
        using var fill = Fill(Sun);
        canvas.DrawPath(star, fill);
    }

    /// <summary>The hint control of the gameplay screen: a sunny round button with a light bulb.</summary>
    public static void HintButton(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var button = Fill(Sun);
        canvas.DrawCircle(centre, radius, button);
        using var edge = Stroke(Ink, radius * 0.06f);
        canvas.DrawCircle(centre, radius, edge);

        // A tenth of the radius, the unit for the whole bulb, which spans from 5.8 above the
        // centre to 5.9 below and so sits midway in the button.
        var u = radius / 10f;
        using var glass = Fill(SKColors.White);
        canvas.DrawCircle(centre.X, centre.Y - u * 1.6f, u * 4.2f, glass);
        canvas.DrawRect(new SKRect(centre.X - u * 2f, centre.Y + u * 1f, centre.X + u * 2f, centre.Y + u * 3.6f), glass);
        using var bulbLine = Stroke(Ink, u * 0.7f);
        canvas.DrawCircle(centre.X, centre.Y - u * 1.6f, u * 4.2f, bulbLine);
        // The upper band starts at 3.2, above the neck's end at 3.6, so no gap shows between glass
        // and screw.
        using var screw = Fill(Ink);
        canvas.DrawRoundRect(new SKRect(centre.X - u * 2.2f, centre.Y + u * 3.2f, centre.X + u * 2.2f, centre.Y + u * 4.4f), u * 0.5f, u * 0.5f, screw);
        canvas.DrawRoundRect(new SKRect(centre.X - u * 1.6f, centre.Y + u * 4.8f, centre.X + u * 1.6f, centre.Y + u * 5.9f), u * 0.5f, u * 0.5f, screw);
        using var filament = Stroke(Sun, u * 0.7f);
        filament.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(centre.X - u * 1.2f, centre.Y - u * 1.2f, centre.X, centre.Y + u * 0.2f, filament);
        canvas.DrawLine(centre.X, centre.Y + u * 0.2f, centre.X + u * 1.2f, centre.Y - u * 1.2f, filament);
    }

    /// <summary>A mouse with its wheel lit and arrows up and down beside it: the wheel that zooms; <paramref name="size"/> is the mouse's height.</summary>
    public static void ScrollWheel(SKCanvas canvas, SKPoint centre, float size)
    {
        var body = new SKRect(centre.X - size * 0.32f, centre.Y - size * 0.5f, centre.X + size * 0.32f, centre.Y + size * 0.5f);
        using var shell = Fill(SKColors.White);
        using var outline = Stroke(Ink, size * 0.04f);
        canvas.DrawRoundRect(body, size * 0.3f, size * 0.3f, shell);
        canvas.DrawRoundRect(body, size * 0.3f, size * 0.3f, outline);
        canvas.DrawLine(body.Left, centre.Y - size * 0.1f, body.Right, centre.Y - size * 0.1f, outline);
        canvas.DrawLine(centre.X, body.Top, centre.X, centre.Y - size * 0.1f, outline);
        // The wheel comes after the line between the two buttons, which it has to cover.
        using var wheel = Fill(Sun);
        var wheelRect = new SKRect(centre.X - size * 0.07f, centre.Y - size * 0.36f, centre.X + size * 0.07f, centre.Y - size * 0.16f);
        canvas.DrawRoundRect(wheelRect, size * 0.07f, size * 0.07f, wheel);
        canvas.DrawRoundRect(wheelRect, size * 0.07f, size * 0.07f, outline);
        // The body ends at 0.32 of the size from the centre, so the arrows stand clear of it;
        // their tips are level with its top and bottom.
        var side = centre.X + size * 0.6f;
        Arrow(canvas, new SKPoint(side, centre.Y - size * 0.05f), new SKPoint(side, centre.Y - size * 0.5f), size * 0.06f);
        Arrow(canvas, new SKPoint(side, centre.Y + size * 0.05f), new SKPoint(side, centre.Y + size * 0.5f), size * 0.06f);
    }

    /// <summary>
    /// The two points must differ: at zero length the divisions give no valid direction, and the
    /// head could not be placed.
    /// </summary>
    private static void Arrow(SKCanvas canvas, SKPoint from, SKPoint to, float width)
    {
        using var halo = Stroke(Ink, width * 1.8f);
        halo.StrokeCap = SKStrokeCap.Round;
        using var shaft = Stroke(SKColors.White, width);
        shaft.StrokeCap = SKStrokeCap.Round;
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var ux = dx / length;
        var uy = dy / length;
        // The head's arms run from the tip to two points 3.5 widths back along the shaft and 2.5
        // widths to either side. Upwards with a width of 6.6 that is 23.1 down and 16.5 across.
        // Which arm is called left has no effect, as both are drawn alike.
        var back = new SKPoint(to.X - ux * width * 3.5f, to.Y - uy * width * 3.5f);
        var left = new SKPoint(back.X - uy * width * 2.5f, back.Y + ux * width * 2.5f);
        var right = new SKPoint(back.X + uy * width * 2.5f, back.Y - ux * width * 2.5f);
        // The dark pass is finished before the white one, so the halo of one line does not cross
        // another's white.
        foreach (var paint in new[] { halo, shaft })
        {
            canvas.DrawLine(from, to, paint);
            canvas.DrawLine(to, left, paint);
            canvas.DrawLine(to, right, paint);
        }
    }

    /// <summary>
    /// Makes a new paint on every call, holding native memory, so callers take it with a using.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// The width is centred on the path and in canvas units, so it grows with any scale in force
    /// when it is drawn.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
