using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

// The yardstick for the game's zoom-and-pan frames, straight into a Raylib-cs window: the quads of one game
// frame in the game's order, each drawn as the game draws it, with raylib's plain calls and defaults: a
// drawing or a text as a texture of the same pixel size and filter (quads that share a texture in the game
// share one here), a fill as a filled rectangle, and the two pictures, each clipped to its frame, zooming
// between 1 and 2 times and panning. Prints "FRAME ms" for every frame after the warm-up, then "PROCESSOR ms",
// the processor time of the whole process (every thread, the driver's among them) a measured frame. Started by
// bench/ZoomPan with the quads it recorded ("picture X Y W H", "fill X Y W H" or
// "texture ID X Y W H TEXTUREW TEXTUREH smooth|sharp"). With "target" last, it draws into an offscreen
// render target and copies that onto the window, as the game does to keep its last frame readable for
// screenshots.
//   BareQuads TOP.png BOTTOM.png QUADS.txt WARMUP FRAMES WIDTH HEIGHT [target]
var pictureFiles = new[] { args[0], args[1] };
var quads = File.ReadAllLines(args[2]).Select(Quad.Parse).ToArray();
var (warmUp, frames) = (Int(args[3]), Int(args[4]));
var (width, height) = (Int(args[5]), Int(args[6]));
var throughTarget = args.Length > 7 && args[7] == "target";

SetTraceLogLevel(TraceLogLevel.Error);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
InitWindow(width, height, "bare quads");
var pictures = pictureFiles.Select(Picture).ToArray();
var textures = new Dictionary<int, Texture2D>();
foreach (var quad in quads.Where(q => q.Kind == QuadKind.Texture && !textures.ContainsKey(q.Texture)))
{
    textures.Add(quad.Texture, Drawing(quad));
}

var target = LoadRenderTexture(GetRenderWidth(), GetRenderHeight());
var output = Console.Out;
var last = Stopwatch.GetTimestamp();
var processorAtStart = TimeSpan.Zero;
for (var frame = 0; frame < warmUp + frames; frame++)
{
    if (frame == warmUp)
    {
        processorAtStart = Environment.CpuUsage.TotalTime;
    }

    var phase = frame % 150 / 150f;
    var scale = 1.5f - (0.5f * MathF.Cos(phase * MathF.Tau));
    var pan = new Vector2(MathF.Sin(phase * MathF.Tau * 2), MathF.Cos(phase * MathF.Tau * 3)) * (scale - 1) * 0.5f;
    BeginDrawing();
    if (throughTarget)
    {
        BeginTextureMode(target);
    }

    ClearBackground(Color.DarkBlue);
    var picture = 0;
    foreach (var quad in quads)
    {
        switch (quad.Kind)
        {
            case QuadKind.Picture:
                DrawPicture(pictures[picture++ % pictures.Length], quad.Rect, scale, pan);
                break;
            case QuadKind.Fill:
                DrawRectangleRec(quad.Rect, Color.Beige);
                break;
            default:
                var texture = textures[quad.Texture];
                DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), quad.Rect, Vector2.Zero, 0, new Color(255, 255, 255, 200));
                break;
        }
    }

    if (throughTarget)
    {
        EndTextureMode();
        DrawTexturePro(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height), new Rectangle(0, 0, GetScreenWidth(), GetScreenHeight()), Vector2.Zero, 0, Color.White);
    }

    EndDrawing();
    var now = Stopwatch.GetTimestamp();
    if (frame >= warmUp)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"FRAME {Stopwatch.GetElapsedTime(last, now).TotalMilliseconds:F4}"));
    }

    last = now;
}

output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"PROCESSOR {(Environment.CpuUsage.TotalTime - processorAtStart).TotalMilliseconds / frames:F4}"));
UnloadRenderTexture(target);
foreach (var texture in pictures.Concat(textures.Values))
{
    UnloadTexture(texture);
}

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

// What the game's drawing or text holds makes no difference to the work of drawing it: white will do.
static Texture2D Drawing(Quad quad)
{
    var image = GenImageColor(quad.TextureWidth, quad.TextureHeight, Color.White);
    var texture = LoadTextureFromImage(image);
    UnloadImage(image);
    SetTextureFilter(texture, quad.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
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

internal enum QuadKind
{
    Picture,
    Fill,
    Texture,
}

/// <summary>One recorded quad: a picture (its rectangle is the clip it zooms in), a fill, or a texture of the given pixel size.</summary>
internal readonly record struct Quad(QuadKind Kind, Rectangle Rect, int Texture, int TextureWidth, int TextureHeight, bool Smooth)
{
    public static Quad Parse(string line)
    {
        var words = line.Split(' ');
        float At(int i) => float.Parse(words[i], CultureInfo.InvariantCulture);
        int Whole(int i) => int.Parse(words[i], CultureInfo.InvariantCulture);
        return words[0] switch
        {
            "picture" => new Quad(QuadKind.Picture, new Rectangle(At(1), At(2), At(3), At(4)), 0, 0, 0, true),
            "fill" => new Quad(QuadKind.Fill, new Rectangle(At(1), At(2), At(3), At(4)), 0, 0, 0, false),
            "texture" => new Quad(QuadKind.Texture, new Rectangle(At(2), At(3), At(4), At(5)), Whole(1), Whole(6), Whole(7), words[8] == "smooth"),
            _ => throw new FormatException($"not a quad: {line}"),
        };
    }
}
