/*
 * Paints a person whose skin, hair, pose and skirt are all worked out from the look's Detail
 * number, so the same look gives the same person. Paint takes one of two routes, a walking figure
 * in profile or a front view whose arms come from Arms, then adds the head, hat, scarf and bag for
 * both. Limb builds the arms and the walking legs. Shapes are layered from back to front, and a
 * hand position used in one method is repeated in others, so a pose must be changed everywhere
 * together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// A shopper in the market: coat, trousers or a skirt, shoes, a face and hair, sometimes a hat, a scarf and a shopping bag. Each
/// has a pose of their own: standing, walking past in profile, carrying a basket of fruit, a baguette under the arm or
/// waving to someone across the square.
/// </summary>
internal sealed class Shopper : ThingKind
{
    private static readonly SKColor[] Skins = [new(240, 206, 176), new(200, 150, 110), new(140, 96, 66), new(226, 180, 140)];
    private static readonly SKColor[] Hairs = [new(60, 40, 30), new(140, 90, 50), new(220, 190, 120), new(30, 26, 24), new(180, 180, 176)];

    public override string Name => "shopper";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 56, 52), new(50, 90, 160), new(236, 196, 72), new(80, 140, 90), new(130, 80, 150), new(236, 232, 222)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(46, 56, 90), new(100, 76, 54), new(40, 40, 44), new(150, 140, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(160, 100, 50), new(230, 120, 140), new(250, 220, 120), new(70, 140, 160)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks, PatternKind.Dots];

    public override SKRect MainArea => new(0.18f, 0.24f, 0.82f, 0.66f);

    public override SKRect? SecondArea => new(0.16f, 0.6f, 0.84f, 0.96f);

    /// <summary>
    /// Paint asks for these by position: 0 is the hat, 1 the bag and 2 the scarf.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hat", VariationKind.Part, new(0.26f, 0, 0.74f, 0.09f), 0.4),
        new("shopping bag", VariationKind.Part, new(0.64f, 0.4f, 1, 0.76f), 0.5),
        new("scarf", VariationKind.Detail, new(0.3f, 0.2f, 0.7f, 0.32f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Each trait reads Detail from a different bit onwards, so they vary separately. For
        // Detail 131,329, which is 2 * 65,536 + 256 + 1, the skin is entry 1, the hair is 513 % 5
        // = entry 3, and the pose has value 2. The remainders keep both list indexes in range.
        var skin = Skins[(int)(look.Detail % (ulong)Skins.Length)];
        var hair = Hairs[(int)((look.Detail >> 8) % (ulong)Hairs.Length)];
        // Only the values 0 to 4 can come out, so a pose with a higher value would never be
        // chosen.
        var pose = (ShopperPose)((look.Detail >> 16) % 5);
        var sleeve = Ink.Darken(look.Main, 0.06f);
        var shoe = new SKColor(50, 36, 30);
        if (pose == ShopperPose.Walking)
        {
            // The far arm and leg come first and darker, the coat then covers their upper ends,
            // and the near arm goes on top. This order gives the side view its depth.
            Limb(pen, w * 0.46f, h * 0.27f, w * 0.34f, h * 0.5f, w * 0.12f, Ink.Darken(sleeve, 0.15f), skin);
            Limb(pen, w * 0.46f, h * 0.64f, w * 0.34f, h * 0.95f, w * 0.15f, Ink.Darken(look.Second, 0.12f), null);
            pen.Ellipse(new SKRect(w * 0.26f, h * 0.94f, w * 0.46f, h), shoe);
            Limb(pen, w * 0.54f, h * 0.64f, w * 0.64f, h * 0.95f, w * 0.15f, look.Second, null);
            pen.Ellipse(new SKRect(w * 0.56f, h * 0.94f, w * 0.78f, h), shoe);
            pen.Poly([new(w * 0.38f, h * 0.24f), new(w * 0.62f, h * 0.24f), new(w * 0.7f, h * 0.66f), new(w * 0.32f, h * 0.66f)], look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.35f));
            Limb(pen, w * 0.54f, h * 0.27f, w * 0.74f, h * 0.5f, w * 0.12f, sleeve, skin);
        }
        else
        {
            pen.Box(new SKRect(w * 0.3f, h * 0.62f, w * 0.48f, h * 0.96f), look.Second, w * 0.04f, Grain.Fabric);
            pen.Box(new SKRect(w * 0.52f, h * 0.62f, w * 0.7f, h * 0.96f), look.Second, w * 0.04f, Grain.Fabric);
            pen.Box(new SKRect(w * 0.26f, h * 0.95f, w * 0.48f, h), shoe, w * 0.04f);
            pen.Box(new SKRect(w * 0.52f, h * 0.95f, w * 0.74f, h), shoe, w * 0.04f);
            // True when the remainder is 0, about one value in three. The skirt goes over the
            // trousers but before the coat, whose hem then overlaps its waist.
            if ((look.Detail >> 24) % 3 == 0)
            {
                pen.Poly([new(w * 0.26f, h * 0.6f), new(w * 0.74f, h * 0.6f), new(w * 0.84f, h * 0.82f), new(w * 0.16f, h * 0.82f)], look.Second, Grain.Fabric);
            }

            pen.Poly([new(w * 0.3f, h * 0.24f), new(w * 0.7f, h * 0.24f), new(w * 0.82f, h * 0.66f), new(w * 0.18f, h * 0.66f)], look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.35f));
            for (var i = 0; i < 3; i++)
            {
                // Three buttons, at 0.32, 0.41 and 0.5 of the height.
                pen.Disc(w * 0.5f, h * (0.32f + (0.09f * i)), w * 0.025f, Ink.Darken(look.Main, 0.4f));
            }

            // Drawn after the coat, so that arms, basket and baguette lie in front of it.
            Arms(pen, pose, sleeve, skin);
        }

        // The head must be in place before the hat and the scarf, which cover parts of the hair
        // and neck.
        Head(pen, pose == ShopperPose.Walking, skin, hair);
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.26f, h * 0.05f, w * 0.74f, h * 0.09f), look.Accent, Grain.Fabric);
            pen.Ellipse(new SKRect(w * 0.34f, 0, w * 0.66f, h * 0.08f), look.Accent, Grain.Fabric);
        }

        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.36f, h * 0.21f, w * 0.64f, h * 0.27f), look.Accent, w * 0.03f, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(look.Accent, 0.4f));
            pen.Box(new SKRect(w * 0.5f, h * 0.24f, w * 0.6f, h * 0.32f), look.Accent, w * 0.02f, Grain.Fabric);
        }

        if (look.Has(1))
        {
            // Finds where the bag's straps meet. Walking uses the end of the near arm drawn above,
            // and the last case lies just under the right hand that Arms draws at 0.79, 0.54. In
            // the basket pose both hands are busy, so the straps start higher, beside the arm.
            // Moving an arm means changing these points too.
            var (hx, hy) = pose switch
            {
                ShopperPose.Walking => (w * 0.74f, h * 0.5f),
                ShopperPose.Basket => (w * 0.8f, h * 0.43f),
                _ => (w * 0.79f, h * 0.56f),
            };
            var strap = Ink.Darken(look.Accent, 0.4f);
            pen.Line(hx, hy, w * 0.72f, h * 0.6f, strap, pen.Outline * 1.2f);
            pen.Line(hx, hy, w * 0.96f, h * 0.6f, strap, pen.Outline * 1.2f);
            // Covers the lower ends of the straps, which stop at its top edge.
            pen.Box(new SKRect(w * 0.68f, h * 0.6f, w, h * 0.75f), look.Accent, 2, Grain.Fabric);
            // Centred on the bag's top edge, so half the fruit rises above it.
            Produce.Fruit(pen, w * 0.8f, h * 0.6f, w * 0.06f, new SKColor(220, 60, 40));
        }
    }

    /// <summary>
    /// Draws both arms and whatever they carry for the front view. The walking pose never comes
    /// here, because Paint draws its arms around the coat.
    /// </summary>
    private static void Arms(Pen pen, ShopperPose pose, SKColor sleeve, SKColor skin)
    {
        var (w, h) = (pen.W, pen.H);
        switch (pose)
        {
            case ShopperPose.Basket:
                Limb(pen, w * 0.24f, h * 0.27f, w * 0.36f, h * 0.48f, w * 0.13f, sleeve, skin);
                Limb(pen, w * 0.76f, h * 0.27f, w * 0.64f, h * 0.48f, w * 0.13f, sleeve, skin);
                using (var handle = new SKPath())
                {
                    // Starts at the left and sweeps half a turn over the top, which makes an arch.
                    // Its ends are at 0.48 of the height, just above the basket's edge at 0.5.
                    handle.AddArc(new SKRect(w * 0.32f, h * 0.4f, w * 0.68f, h * 0.56f), 180, 180);
                    pen.Stroke(handle, new SKColor(120, 84, 44), pen.Outline * 1.6f);
                }

                Produce.Fruit(pen, w * 0.4f, h * 0.49f, w * 0.07f, new SKColor(226, 150, 40));
                Produce.Fruit(pen, w * 0.56f, h * 0.49f, w * 0.07f, new SKColor(200, 40, 40));
                // The basket's front follows the fruits, hiding their lower parts so that they
                // seem to lie in it.
                pen.Poly([new(w * 0.26f, h * 0.5f), new(w * 0.74f, h * 0.5f), new(w * 0.68f, h * 0.6f), new(w * 0.32f, h * 0.6f)], new SKColor(190, 140, 80), Grain.Wood);
                break;
            case ShopperPose.Baguette:
                // The loaf comes before the arms, so the left one lies across it.
                pen.Poly([new(w * 0.04f, h * 0.3f), new(w * 0.12f, h * 0.27f), new(w * 0.36f, h * 0.6f), new(w * 0.28f, h * 0.63f)], new SKColor(214, 160, 84));
                for (var i = 1; i < 4; i++)
                {
                    // Steps down along the slanting loaf, putting the cuts at 0.13, 0.20 and 0.27
                    // of the width.
                    var (bx, by) = (w * (0.06f + (0.07f * i)), h * (0.3f + (0.08f * i)));
                    pen.Line(bx, by, bx + (w * 0.06f), by - (h * 0.01f), new SKColor(160, 104, 44), pen.Outline * 0.8f);
                }

                Limb(pen, w * 0.24f, h * 0.27f, w * 0.22f, h * 0.54f, w * 0.13f, sleeve, skin);
                Limb(pen, w * 0.76f, h * 0.27f, w * 0.79f, h * 0.54f, w * 0.13f, sleeve, skin);
                break;
            case ShopperPose.Waving:
                // The raised hand ends at 0.1 of the width, well clear of the head, which starts
                // at 0.3.
                Limb(pen, w * 0.24f, h * 0.27f, w * 0.1f, h * 0.09f, w * 0.13f, sleeve, skin);
                Limb(pen, w * 0.76f, h * 0.27f, w * 0.79f, h * 0.54f, w * 0.13f, sleeve, skin);
                break;
            // Plain standing, with both arms hanging down.
            default:
                Limb(pen, w * 0.24f, h * 0.27f, w * 0.21f, h * 0.54f, w * 0.13f, sleeve, skin);
                Limb(pen, w * 0.76f, h * 0.27f, w * 0.79f, h * 0.54f, w * 0.13f, sleeve, skin);
                break;
        }
    }

    /// <summary>
    /// Draws neck, face, hair and features, either from the front or in profile facing right, the
    /// same way the walking figure steps. The neck goes first, so the face covers its top.
    /// </summary>
    private static void Head(Pen pen, bool profile, SKColor skin, SKColor hair)
    {
        var (w, h) = (pen.W, pen.H);
        var eye = new SKColor(40, 30, 30);
        pen.Box(new SKRect(w * 0.44f, h * 0.17f, w * 0.56f, h * 0.25f), skin, 2);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.02f, w * 0.7f, h * 0.2f), skin);
        using var cap = new SKPath();
        if (profile)
        {
            // The arc starts at the back and stops 30 degrees short of a half turn, leaving the
            // forehead bare. The lines that follow bring the hair down behind the head.
            cap.AddArc(new SKRect(w * 0.29f, h * 0.015f, w * 0.71f, h * 0.15f), 180, 150);
            cap.LineTo(w * 0.5f, h * 0.08f);
            cap.LineTo(w * 0.42f, h * 0.16f);
            cap.LineTo(w * 0.3f, h * 0.12f);
            cap.Close();
            pen.Body(cap, hair, Grain.Fur);
            // The nose sticks out past the face's edge at 0.7 of the width, and only one eye is
            // drawn.
            pen.Disc(w * 0.72f, h * 0.12f, w * 0.035f, Ink.Darken(skin, 0.08f));
            pen.Disc(w * 0.6f, h * 0.1f, w * 0.022f, eye);
            pen.Line(w * 0.6f, h * 0.16f, w * 0.67f, h * 0.155f, Ink.Darken(skin, 0.4f), pen.Outline * 0.7f);
            return;
        }

        // A full half turn, closed by a straight line, makes an even cap of hair down to about
        // 0.08 of the height, above the eyes at 0.11.
        cap.AddArc(new SKRect(w * 0.29f, h * 0.015f, w * 0.71f, h * 0.15f), 180, 180);
        cap.Close();
        pen.Body(cap, hair, Grain.Fur);
        pen.Disc(w * 0.42f, h * 0.11f, w * 0.022f, eye);
        pen.Disc(w * 0.58f, h * 0.11f, w * 0.022f, eye);
        pen.Line(w * 0.45f, h * 0.16f, w * 0.55f, h * 0.16f, Ink.Darken(skin, 0.4f), pen.Outline * 0.7f);
    }

    /// <summary>An arm or a leg from (x0, y0) to (x1, y1), <paramref name="thick"/> across, with a hand at its end when <paramref name="hand"/> is given.</summary>
    private static void Limb(Pen pen, float x0, float y0, float x1, float y1, float thick, SKColor colour, SKColor? hand)
    {
        // The floor prevents a division by zero when both ends coincide.
        var length = MathF.Max(0.001f, MathF.Sqrt(((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0))));
        // Turns the limb's direction by a right angle and scales it to half the thickness. From
        // (0, 0) to (30, 40) at thickness 10, the length is 50 and the offset is (-4, 3), which is
        // 5 long.
        var nx = -(y1 - y0) / length * thick / 2;
        var ny = (x1 - x0) / length * thick / 2;
        // Goes down one side and back up the other, so that the outline does not cross itself.
        pen.Poly([new(x0 + nx, y0 + ny), new(x1 + nx, y1 + ny), new(x1 - nx, y1 - ny), new(x0 - nx, y0 - ny)], colour, Grain.Fabric);
        // Legs pass null and get no hand, since their shoes are drawn separately.
        if (hand is { } palm)
        {
            pen.Disc(x1, y1, thick * 0.48f, palm);
        }
    }
}
