using SkiaSharp;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Skia;

// Writes the game's logo, drawn from the same vector drawing as the window's icon, as PNG files in the
// folder layout of the desktop's hicolor icon theme, for the packaged releases:
//   dotnet tools/Icons/bin/Release/net10.0/Icons.dll OUT-FOLDER [NAME]
// gives OUT-FOLDER/<size>x<size>/apps/NAME.png for each of the sizes desktops commonly look for.
int[] sizes = [16, 24, 32, 48, 64, 128, 256, 512];

if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Icons OUT-FOLDER [NAME]   (NAME defaults to spot-the-difference)");
    return 2;
}

var name = args.Length > 1 ? args[1] : "spot-the-difference";
foreach (var size in sizes)
{
    var pixels = VectorRasterizer.Rasterize(Shapes.Logo, size, size);
    var folder = Directory.CreateDirectory(Path.Combine(args[0], $"{size}x{size}", "apps")).FullName;
    var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    using var data = SKData.CreateCopy(pixels.Pixels);
    using var image = SKImage.FromPixels(info, data, info.RowBytes);
    using var png = image.Encode(SKEncodedImageFormat.Png, 100);
    using var file = File.Create(Path.Combine(folder, name + ".png"));
    png.SaveTo(file);
}

Console.WriteLine($"{sizes.Length} icons in {Path.GetFullPath(args[0])}");
return 0;
