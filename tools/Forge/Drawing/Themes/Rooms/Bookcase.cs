using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A tall open bookcase with four shelves; the boards lie at <see cref="Boards"/> of its height, so books and
/// ornaments can stand on them. Its top carries a few things too.
/// </summary>
internal sealed class Bookcase : ThingKind
{
    /// <summary>Where the top of each shelf board lies, as a share of the bookcase's height, top shelf first.</summary>
    public static readonly float[] Boards = [0.27f, 0.5f, 0.73f, 0.955f];

    public override string Name => "bookcase";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 92, 56), new(92, 62, 42), new(190, 150, 100), new(232, 228, 218), new(84, 110, 96)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(110, 74, 48), new(196, 180, 150), new(70, 52, 40)];

    public override SKRect MainArea => new(0, 0, 1, 0.06f);

    public override SKRect? SecondArea => new(0.06f, 0.06f, 0.94f, 0.96f);

    public override bool Symmetric => true;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        pen.Box(new SKRect(w * 0.01f, h * 0.03f, w * 0.99f, h), wood, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.06f, h * 0.06f, w * 0.94f, h * 0.955f), Ink.Darken(pen.Look.Second, 0.25f), 0, Grain.Wood);
        var top = h * 0.06f;
        foreach (var board in Boards)
        {
            using (var shadow = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + (h * 0.05f)), [new SKColor(10, 6, 4, 110), new SKColor(10, 6, 4, 0)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shadow })
            {
                pen.Canvas.DrawRect(new SKRect(w * 0.06f, top, w * 0.94f, top + (h * 0.05f)), paint);
            }

            pen.Box(new SKRect(w * 0.04f, h * board, w * 0.96f, (h * board) + (h * 0.025f)), Ink.Lighten(wood, 0.06f), 1, Grain.Wood);
            top = (h * board) + (h * 0.025f);
        }

        pen.Box(new SKRect(0, h * 0.97f, w, h), Ink.Darken(wood, 0.15f), 1);
        pen.Box(new SKRect(0, 0, w, h * 0.045f), Ink.Lighten(wood, 0.12f), 2, Grain.Wood);
    }
}
