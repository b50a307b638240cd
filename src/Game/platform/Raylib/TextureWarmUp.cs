using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Draws a fill and a tiny texture of each <see cref="TextureKind"/> once, clipped to nothing, so that a
/// software GL driver compiles their shaders at a moment chosen for it (the splash, once it is on screen)
/// instead of inside the first frame that shows such a texture: the first icon of the category strip, the
/// first thumbnail, the pictures. To the driver the same kind drawn into the window and into the offscreen
/// target are two, so this draws into wherever the frames go while it runs; blended and not are two as well
/// (the renderer draws opaque textures and fills without blending), so each is drawn both ways. Each frame draws kinds until it
/// has spent <see cref="FrameBudget"/> on them, at least one: a compile costs 60 to 120 ms, one the driver
/// finds in its disk cache a millisecond or two, so a first start spreads the work over some twenty frames
/// and later ones do it in one or two. UI thread only.
/// </summary>
internal sealed class TextureWarmUp
{
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);

    private static readonly Rectangle Nowhere = new(0, 0, 1, 1);

    private readonly ILog _log;
    private readonly long _started = Stopwatch.GetTimestamp();
    private static readonly int Draws = TextureKind.All.Count * 2;

    private int _drawn;
    private int _filled;
    private int _frames;

    public TextureWarmUp(ILog log) => _log = log;

    public bool Done => _filled == 2 && _drawn == Draws;

    /// <summary>Draws the next kinds within this frame's budget; call inside a frame, with no clip pushed, in the frame's blend mode.</summary>
    public void Step()
    {
        if (Done)
        {
            return;
        }

        var frameStarted = Stopwatch.GetTimestamp();
        _frames++;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 0, 0);
        do
        {
            if (_filled == 2)
            {
                // Each kind blended, then opaque.
                RaylibRenderer.ColorBlend(_drawn % 2 == 0);
                Draw(TextureKind.All[_drawn / 2]);
            }
            else
            {
                // The plain fills draw raylib's own white texture, translucent ones blended and opaque ones not.
                RaylibRenderer.ColorBlend(_filled == 0);
                DrawRectangleRec(Nowhere, Color.White);
                Rlgl.DrawRenderBatchActive();
                _filled++;
            }
        }
        while (!Done && Stopwatch.GetElapsedTime(frameStarted) < FrameBudget);

        // The frame's own state, which it goes on from.
        RaylibRenderer.ColorBlend(true);
        EndScissorMode();
        if (Done)
        {
            _log.Line($"Textures warmed up: {_drawn / 2} kinds and the fill, each blended and opaque, in {_frames} frames, {Stopwatch.GetElapsedTime(_started).TotalMilliseconds:F0} ms");
        }
    }

    private void Draw(TextureKind kind)
    {
        var (width, height) = kind.SmallestSize;
        var texture = GpuTexture.Upload(new RgbaImage(width, height, new byte[width * height * 4]), kind.Mipmapped);
        try
        {
            if (texture.Kind(kind.Smooth) != kind)
            {
                throw new InvalidOperationException($"A {width}×{height} texture made for {kind} came out as {texture.Kind(kind.Smooth)}.");
            }

            texture.Filter(kind.Smooth);
            DrawTexturePro(texture.Handle, new Rectangle(0, 0, width, height), Nowhere, Vector2.Zero, 0, Color.White);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            texture.Unload();
        }

        _drawn++;
    }
}
