/*
 * Paints a low table from back to front: legs, lower shelf, magazine, the board under the top, and
 * the top itself. The wooden parts are shades of the one main colour, and the accent is used for
 * the magazine alone.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A long low wooden table whose top carries cups, books and bowls, with a magazine on the shelf beneath.</summary>
internal sealed class CoffeeTable : ThingKind
{
    public override string Name => "coffee table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(96, 66, 44), new(196, 156, 106), new(232, 226, 214)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 60, 50), new(60, 110, 160), new(230, 190, 70)];

    public override bool Removable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        // The legs span 0.05 to 0.1 and 0.9 to 0.95, mirror images of each other. Their upper ends
        // are covered later by the board under the top.
        foreach (var x in new[] { 0.05f, 0.9f })
        {
            pen.Box(new SKRect(w * x, h * 0.15f, w * (x + 0.05f), h), Ink.Darken(wood, 0.12f), w * 0.008f, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.66f, w * 0.94f, h * 0.76f), Ink.Darken(wood, 0.05f), 2, Grain.Wood);
        // The magazine's lower edge at 0.66 is the shelf's upper edge, so the two must move
        // together.
        pen.Box(new SKRect(w * 0.58f, h * 0.55f, w * 0.82f, h * 0.66f), pen.Look.Accent, 1);
        pen.Line(w * 0.6f, h * 0.6f, w * 0.78f, h * 0.6f, Ink.Lighten(pen.Look.Accent, 0.6f), Math.Max(1, h * 0.02f));

        pen.Box(new SKRect(w * 0.03f, h * 0.12f, w * 0.97f, h * 0.3f), Ink.Darken(wood, 0.05f), 2, Grain.Wood);
        pen.Box(new SKRect(0, 0, w, h * 0.15f), Ink.Lighten(wood, 0.08f), h * 0.04f, Grain.Wood);
        // The shine is placed through pen.Lit, so it follows the light, and is faint enough for
        // the wood to show.
        pen.Flat(new SKRect(pen.Lit(0.1f) - (w * 0.12f), h * 0.02f, pen.Lit(0.1f) + (w * 0.12f), h * 0.05f), new SKColor(255, 255, 255, 60), 2);
    }
}
