/*
 * Supplies an underwater backdrop and the creatures, plants and finds to set on it.
 * PaintBackground layers from far to near: water, light, a school of fish, two reefs, dark mounds,
 * then sand with ripples and grains. DistantSchool and DistantReef paint on the same canvas and
 * take their values from the same rng, so the order of the calls settles both what covers what and
 * which random values each one gets. Reefs and mounds reach below SandTop and rely on the sand,
 * painted later, to hide their bases.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>Under the sea: light falling through blue water, a reef fading into the distance, and a sandy floor with fish, corals and treasure in front.</summary>
internal sealed class OceanTheme : Theme
{
    private const float SandTop = 760;

    private static readonly SKColor[] Scales = [new(250, 150, 40), new(250, 220, 60), new(80, 170, 230), new(230, 80, 120), new(150, 110, 220), new(80, 200, 150)];
    private static readonly SKColor[] Marks = [new(255, 255, 255), new(40, 40, 70), new(250, 240, 150)];
    private static readonly SKColor[] Corals = [new(240, 110, 110), new(250, 160, 80), new(200, 90, 180), new(250, 200, 90)];
    private static readonly SKColor[] Weeds = [new(60, 150, 90), new(110, 170, 70), new(40, 120, 100)];
    private static readonly SKColor[] Stones = [new(110, 120, 140), new(140, 130, 120)];
    private static readonly SKColor[] Mosses = [new(90, 150, 110), new(120, 160, 120)];
    private static readonly PatternKind[] Markings = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Zigzag];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Ocean";

    public override SKColor IconBackground => new(60, 140, 200);

    public override ThingKind IconKind => ThingKind.Fish;

    public override int FeatureCount => 9;

    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Fish, 260, 315, 0.74f, 0.82f, 300, 740, 1, Scales, Marks, Scales, Markings),
        new(ThingKind.Starfish, 210, 240, 1, 1, 760, 990, 1, Corals, Marks, Marks, [PatternKind.None, PatternKind.Dots]),
        new(ThingKind.Coral, 210, 255, 1.0f, 1.25f, 780, 990, 1, Corals, [new(200, 190, 160)], Marks, Plain),
        new(ThingKind.Jellyfish, 210, 240, 1.4f, 1.6f, 520, 760, 1, [new(230, 150, 220), new(160, 200, 250), new(250, 190, 140)], Marks, Marks, Markings),
        new(ThingKind.Chest, 230, 270, 0.82f, 0.9f, 820, 990, 1, [new(150, 95, 55), new(120, 80, 50)], [new(210, 170, 60)], [new(250, 210, 80)], [PatternKind.None, PatternKind.Stripes]),
        new(ThingKind.Seaweed, 210, 240, 1.5f, 1.9f, 820, 990, 1, Weeds, Weeds, Weeds, Plain),
        new(ThingKind.Rock, 220, 255, 0.75f, 0.85f, 800, 990, 1, Stones, Mosses, Mosses, Plain),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Fish, 70, 120, 0.65f, 0.75f, 120, 760, 1, Scales, Marks, Scales, Markings),
        new(ThingKind.Bubble, 20, 50, 1, 1, 80, 700, 1, Marks, Marks, Marks, Plain),
        new(ThingKind.Shell, 40, 70, 0.85f, 0.95f, 780, 990, 1, [new(250, 220, 200), new(240, 180, 170), new(250, 240, 220)], Marks, Marks, Plain),
        new(ThingKind.Starfish, 50, 80, 1, 1, 780, 990, 1, Corals, Marks, Marks, Plain),
        new(ThingKind.Seaweed, 60, 90, 1.8f, 2.4f, 780, 990, 1, Weeds, Weeds, Weeds, Plain),
    ];

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // With no positions given, the three colours are spread evenly, the middle one falling at
        // half the picture's height.
        using (var water = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Scene.Height),
            [new SKColor(90, 190, 230), new SKColor(30, 100, 170), new SKColor(20, 60, 120)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = water })
        {
            canvas.DrawRect(0, 0, Scene.Width, Scene.Height, paint);
        }

        // An alpha of 28 out of 255 is about 11 %, and each ray is a path of its own, so the light
        // adds up where two cross.
        using (var ray = Ink.Solid(new SKColor(255, 255, 255, 28)))
        {
            for (var i = 0; i < 6; i++)
            {
                var x = rng.Range(0, Scene.Width);
                using var path = new SKPath();
                // The ray slants to the right and widens from 90 at the surface to 140 at the
                // sand: with x at 100 it spans 100 to 190 at the top and 220 to 360 at the bottom.
                path.MoveTo(x, 0);
                path.LineTo(x + 90, 0);
                path.LineTo(x + 260, SandTop);
                path.LineTo(x + 120, SandTop);
                path.Close();
                canvas.DrawPath(path, ray);
            }
        }

        DistantSchool(canvas, rng);
        // The paler, smaller reef comes first so that the nearer, darker one covers it where they
        // overlap.
        DistantReef(canvas, rng, SandTop - 10, 0.55f, new SKColor(95, 160, 200));
        DistantReef(canvas, rng, SandTop + 10, 0.8f, new SKColor(60, 120, 170));
        for (var i = 0; i < 4; i++)
        {
            var x = rng.Range(-100, 1400);
            // Only the top of the oval stays in view: it rises 80 to 160 above SandTop, and the
            // rest goes under the sand.
            Ink.Oval(canvas, new SKRect(x, SandTop - rng.Range(80, 160), x + rng.Range(250, 400), SandTop + 100), new SKColor(40, 90, 140));
        }

        using (var sand = SKShader.CreateLinearGradient(new SKPoint(0, SandTop), new SKPoint(0, Scene.Height),
            [new SKColor(235, 210, 150), new SKColor(210, 180, 120)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sand, IsAntialias = true })
        using (var floor = new SKPath())
        {
            floor.MoveTo(0, SandTop);
            // The condition includes the right edge, so the last wave ends past it and the line
            // back to the corner leaves no strip bare. A quadratic curve rises to half its control
            // point's height, so the 10 to 30 drawn gives crests 5 to 15 high.
            for (var x = 0f; x <= Scene.Width; x += 150)
            {
                floor.QuadTo(x + 75, SandTop - rng.Range(10, 30), x + 150, SandTop);
            }

            floor.LineTo(Scene.Width, Scene.Height);
            floor.LineTo(0, Scene.Height);
            floor.Close();
            canvas.DrawPath(floor, paint);
        }

        using var ripple = Ink.Stroke(new SKColor(190, 160, 100), 3);
        for (var i = 0; i < 60; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var y = rng.Range(SandTop + 20, Scene.Height);
            // The arc from 200 to 340 degrees is centred on 270, the top of the oval, and so draws
            // a shallow crest.
            canvas.DrawArc(new SKRect(x, y, x + 60, y + 14), 200, 140, false, ripple);
        }

        using var grain = Ink.Solid(new SKColor(180, 150, 100));
        for (var i = 0; i < 500; i++)
        {
            canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(SandTop + 10, Scene.Height), 2, grain);
        }
    }

    /// <summary>
    /// A band of reef far off: a ridge with branching coral on it, the further the smaller and the closer to the water's
    /// colour, so the sea has distance behind the things in front.
    /// </summary>
    private static void DistantReef(SKCanvas canvas, SeededRandom rng, float baseY, float scale, SKColor colour)
    {
        using var paint = Ink.Solid(colour);
        using (var ridge = new SKPath())
        {
            ridge.MoveTo(0, baseY + 40);
            for (var x = 0f; x <= Scene.Width; x += 120)
            {
                ridge.QuadTo(x + 60, baseY - rng.Range(20, 70) * scale, x + 120, baseY - rng.Range(0, 20));
            }

            ridge.LineTo(Scene.Width, baseY + 60);
            ridge.LineTo(0, baseY + 60);
            ridge.Close();
            canvas.DrawPath(ridge, paint);
        }

        using var branch = Ink.Stroke(colour, 16 * scale);
        // The spacing shrinks with the scale: the far reef at 0.55 sets its stems 49.5 to 110
        // apart, the near one at 0.8 sets them 72 to 160 apart.
        for (var x = rng.Range(0, 80); x < Scene.Width; x += rng.Range(90, 200) * scale)
        {
            var height = rng.Range(90, 190) * scale;
            var top = baseY - height;
            canvas.DrawLine(x, baseY, x, top, branch);
            for (var arm = 0; arm < 3; arm++)
            {
                // An arm leaves the stem 30 to 80 % of the way up: on a stem 80 high a draw of 0.5
                // starts it 40 above baseY, and at scale 0.8 it climbs 24 to 48 more.
                var from = baseY - (height * rng.Range(0.3f, 0.8f));
                var side = rng.Chance(0.5) ? 1 : -1;
                canvas.DrawLine(x, from, x + (side * rng.Range(25, 50) * scale), from - rng.Range(30, 60) * scale, branch);
            }

            canvas.DrawCircle(x, top, 12 * scale, paint);
        }
    }

    /// <summary>A school of fish far away: small pale shapes swimming one way in a loose cloud.</summary>
    private static void DistantSchool(SKCanvas canvas, SeededRandom rng)
    {
        using var paint = Ink.Solid(new SKColor(120, 185, 220));
        var (cx, cy) = (rng.Range(200, 1300), rng.Range(150, 420));
        // Drawn once, before the loop, so that the whole school faces one way.
        var heading = rng.Chance(0.5) ? 1 : -1;
        for (var i = 0; i < 14; i++)
        {
            var x = cx + rng.Range(-180, 180);
            var y = cy + rng.Range(-60, 60);
            canvas.DrawOval(new SKRect(x - 14, y - 6, x + 14, y + 6), paint);
            using var tail = new SKPath();
            // The tail trails opposite the heading, its point 2 inside the body so that no gap
            // shows: with heading 1 and x at 500 the body ends at 486 and the tail runs from 488
            // back to 476.
            tail.MoveTo(x - (heading * 12), y);
            tail.LineTo(x - (heading * 24), y - 7);
            tail.LineTo(x - (heading * 24), y + 7);
            tail.Close();
            canvas.DrawPath(tail, paint);
        }
    }
}
