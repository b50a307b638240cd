using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

// The yardstick for the game's zoom-and-pan frames: two pictures, each clipped to its frame, zooming between
// 1 and 2 times and panning, and as many other quads as the game draws, straight into a Raylib-cs window.
// Prints "FRAME ms" for every frame after the warm-up. Started by bench/ZoomPan:
//   BareQuads TOP.png BOTTOM.png QUADS WARMUP FRAMES WIDTH HEIGHT
var (topFile, bottomFile) = (args[0], args[1]);
var (quads, warmUp, frames) = (Int(args[2]), Int(args[3]), Int(args[4]));
var (width, height) = (Int(args[5]), Int(args[6]));

SetTraceLogLevel(TraceLogLevel.Error);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow);
InitWindow(width, height, "bare quads");
var top = Picture(topFile);
var bottom = Picture(bottomFile);
var small = LoadTextureFromImage(GenImageColor(64, 64, Color.White));

// The game's two frames: full width, a gap in the middle, the pictures' aspect ratio.
var frameWidth = width * 0.86f;
var frameHeight = frameWidth * top.Height / top.Width;
var topFrame = new Rectangle((width - frameWidth) / 2, (height / 2f) - frameHeight - 4, frameWidth, frameHeight);
var bottomFrame = topFrame with { Y = (height / 2f) + 4 };
var others = Math.Max(0, quads - 2);
var output = Console.Out;
var last = Stopwatch.GetTimestamp();
for (var frame = 0; frame < warmUp + frames; frame++)
{
    var phase = frame % 150 / 150f;
    var scale = 1.5f - (0.5f * MathF.Cos(phase * MathF.Tau));
    var pan = new Vector2(MathF.Sin(phase * MathF.Tau * 2), MathF.Cos(phase * MathF.Tau * 3)) * (scale - 1) * 0.5f;
    BeginDrawing();
    ClearBackground(Color.DarkBlue);
    DrawPicture(top, topFrame, scale, pan);
    DrawPicture(bottom, bottomFrame, scale, pan);
    for (var i = 0; i < others; i++)
    {
        var x = i * 37 % (width - 64);
        var y = i * 53 % (height - 64);
        DrawTexturePro(small, new Rectangle(0, 0, 64, 64), new Rectangle(x, y, 48, 48), Vector2.Zero, 0, new Color(255, 255, 255, 200));
    }

    EndDrawing();
    var now = Stopwatch.GetTimestamp();
    if (frame >= warmUp)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"FRAME {Stopwatch.GetElapsedTime(last, now).TotalMilliseconds:F4}"));
    }

    last = now;
}

UnloadTexture(small);
UnloadTexture(top);
UnloadTexture(bottom);
CloseWindow();
return;

static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static Texture2D Picture(string file)
{
    var texture = LoadTexture(file);
    GenTextureMipmaps(ref texture);
    SetTextureFilter(texture, TextureFilter.Trilinear);
    SetTextureWrap(texture, TextureWrap.Clamp);
    return texture;
}

static void DrawPicture(Texture2D picture, Rectangle frame, float scale, Vector2 pan)
{
    BeginScissorMode((int)frame.X, (int)frame.Y, (int)frame.Width, (int)frame.Height);
    var size = new Vector2(frame.Width, frame.Height) * scale;
    var corner = new Vector2(frame.X, frame.Y) - ((size - new Vector2(frame.Width, frame.Height)) / 2) + (pan * new Vector2(frame.Width, frame.Height));
    DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height), new Rectangle(corner, size), Vector2.Zero, 0, Color.White);
    EndScissorMode();
}
