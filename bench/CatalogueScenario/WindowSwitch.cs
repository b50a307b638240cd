using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using SpotTheDifference.App;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Bundles;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Bench.CatalogueScenario;

/// <summary>
/// The cached switch in a real window, where the thumbnails also have to reach the GPU: the game switches
/// from Rooms to the cached category until every thumbnail its gallery wants is uploaded and drawn, and, in
/// turns in the same window, a bare loop reads the bundle, decodes the same thumbnails at the same width
/// with their mip levels on as many workers as there are cores, uploads them and draws them in one frame.
/// </summary>
internal static class WindowSwitch
{
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(string content, string category, byte[] bundle, int rounds)
    {
        var work = Directory.CreateTempSubdirectory("catalogue-window-bench-").FullName;
        var data = Path.Combine(work, "data");
        Directory.CreateDirectory(Path.Combine(data, "Bundles"));
        File.WriteAllBytes(Path.Combine(data, "Bundles", category), bundle);
        var switches = new List<double>();
        var opened = new List<double>();
        var decoded = new List<double>();
        var bare = new List<double>();
        var longest = 0.0;
        using (var diagnostics = new DiagnosticLog(data))
        {
            var log = new LogHistory(diagnostics);
            using var host = RaylibHost.Open(Width, Height, sizeGiven: true, fontFile: null, content, data, Layout.Shapes.Logo, Layout.Shapes.Backdrop, log);

            // Frames as fast as they come, straight into the window as a player's are; the bench takes the focus,
            // which a virtual X server without a window manager gives to no window.
            Raylib.SetTargetFPS(0);
            host.Renderer.KeepsLastFrame = false;
            Raylib.SetWindowFocused();
            using var preferences = new JsonPreferenceStore(data, log);
            preferences.SetInt(PreferenceKeys.FirstPlay, 1);
            preferences.SetInt(category + "Version", 1_000_000);
            var catalogue = CatalogueConnection.Open(null, null, content, data, log);
            var game = new GameApp(host.Services(host.Input, preferences, log, data, content), catalogue: catalogue.Settings);
            game.Start();
            var frames = new WallClockFrames(game);
            var levels = game.LevelManager;
            var loader = game.Loader;
            frames.Until(() => levels.splashMenu.IsVisible, "the splash screen");
            levels.LeaveSplash();
            frames.Until(() => levels.mainPageMenu.IsVisible && InfoAndIconLoader.versionsTable is not null && !loader.mainPageSpinner.ActiveSelf, "the main page with its categories");
            levels.ShowSelectImageMenu();
            frames.Until(() => GalleryDrawn("Rooms", levels), "the Rooms gallery");
            var decoder = new SkiaImageDecoder();
            for (var round = 0; round < rounds; round++)
            {
                frames.Longest = 0;
                var clock = Stopwatch.StartNew();
                loader.LoadCategory(category, false);
                frames.Until(() => BundleShown(category), $"the {category} bundle opened and checked");
                opened.Add(clock.Elapsed.TotalMilliseconds);
                frames.Until(() => WantedThumbnails.Decoded(levels), $"the {category} thumbnails decoded");
                decoded.Add(clock.Elapsed.TotalMilliseconds);
                frames.Until(() => GalleryDrawn(category, levels), $"the {category} gallery");
                switches.Add(clock.Elapsed.TotalMilliseconds);
                longest = Math.Max(longest, frames.Longest);
                var wanted = WantedThumbnails.Names(levels);

                loader.LoadCategory("Rooms", false);
                frames.Until(() => GalleryDrawn("Rooms", levels), "the Rooms gallery again");

                clock.Restart();
                ReadDecodeUploadAndDraw(Path.Combine(data, "Bundles", category), wanted, decoder);
                bare.Add(clock.Elapsed.TotalMilliseconds);
            }

            catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        Directory.Delete(work, recursive: true);
        var ratio = Median(switches) / Median(bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"(a) in a {Width}x{Height} window, cached switch to {category} until every thumbnail it wants is drawn: median {Median(switches):F0} ms, read, decode, upload and draw alone {Median(bare):F0} ms, ratio {ratio:F2} (goal: at most 1.20); longest frame {longest:F1} ms (goal: under 33 ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    the game's switch: bundle opened and checked at {Median(opened):F0} ms, thumbnails decoded at {Median(decoded):F0} ms, all drawn at {Median(switches):F0} ms (medians)"));
        return 0;
    }

    private static bool BundleShown(string category) =>
        InfoAndIconLoader.currentCategory == category && InfoAndIconLoader.categoryBundle is not null;

    // The category's gallery is up and every thumbnail it wants is on the GPU, drawn in the last frame.
    private static bool GalleryDrawn(string category, LevelManager levels) =>
        BundleShown(category)
        && levels.selecImageMenu.IsVisible
        && !levels.categoryLoadingMenu.ActiveSelf
        && WantedThumbnails.Decoded(levels)
        && WantedThumbnails.Names(levels).All(name => InfoAndIconLoader.categoryBundle!.Thumbnail(name)?.Texture is not null);

    private static void ReadDecodeUploadAndDraw(string bundleFile, IReadOnlyList<string> names, SkiaImageDecoder decoder)
    {
        var archive = BundleArchive.Open(File.ReadAllBytes(bundleFile));
        var decoded = new ConcurrentBag<RgbaImage>();
        Parallel.ForEach(names, name =>
            decoded.Add(decoder.DecodeThumbnail(archive.GetBytes(name), name, CategoryBundle.ThumbnailWidth).Pending!));
        var textures = decoded.Select(Upload).ToList();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        const int Columns = 7;
        var cell = Width / (float)Columns;
        for (var i = 0; i < textures.Count; i++)
        {
            var texture = textures[i];
            var target = new Rectangle(i % Columns * cell, i / Columns * cell * 0.7f, cell, cell * 0.7f);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), target, default, 0, Color.White);
        }

        Raylib.EndDrawing();
        textures.ForEach(Raylib.UnloadTexture);
    }

    // As the game uploads a picture decoded with its levels: sent as it is, clamped at the edges, trilinear.
    private static unsafe Texture2D Upload(RgbaImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = image.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    // The game's frames with its clock following the wall clock, keeping the longest.
    private sealed class WallClockFrames(GameApp game)
    {
        private readonly Stopwatch _wall = Stopwatch.StartNew();
        private double _lastFrame;

        public double Longest { get; set; }

        public void Until(Func<bool> done, string what)
        {
            var limit = _wall.Elapsed.TotalSeconds + 120;
            while (!done())
            {
                if (_wall.Elapsed.TotalSeconds > limit)
                {
                    throw new TimeoutException($"no {what} after two minutes of frames");
                }

                var now = _wall.Elapsed.TotalMilliseconds;
                game.Loop.RunFrame((float)Math.Max(0, (now - _lastFrame) / 1000));
                Longest = Math.Max(Longest, _wall.Elapsed.TotalMilliseconds - now);
                _lastFrame = now;
            }
        }
    }
}
