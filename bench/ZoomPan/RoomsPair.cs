using SpotTheDifference.App;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>The first pair of the built-in Rooms bundle, on the gameplay screen and as files for the bare program.</summary>
internal sealed record RoomsPair(string Name, int PictureWidth, int PictureHeight, string TopFile, string BottomFile)
{
    /// <summary>Decodes the pair, puts it in the two pictures and starts the round, as picking it in the gallery does.</summary>
    public static RoomsPair Lay(GameApp game, string contentPath, string work)
    {
        var archive = BundleArchive.Load(Path.Combine(contentPath, "build", "rooms.bytes"));
        var puzzle = CategoryBundleLayout.ListPuzzles(archive)[0];
        var decoder = new SkiaImageDecoder();
        var top = decoder.Decode(archive.GetBytes(puzzle.Top), puzzle.Top);
        var bottom = decoder.Decode(archive.GetBytes(puzzle.Bottom), puzzle.Bottom);
        var levels = game.LevelManager;
        levels.topImage.GetComponent<Image>()!.Sprite = top;
        levels.botImage.GetComponent<Image>()!.Sprite = bottom;
        levels.mainPageMenu.SetActive(false);
        levels.Play(puzzle.Stem);

        var topFile = Path.Combine(work, "top.png");
        var bottomFile = Path.Combine(work, "bottom.png");
        File.WriteAllBytes(topFile, archive.GetBytes(puzzle.Top));
        File.WriteAllBytes(bottomFile, archive.GetBytes(puzzle.Bottom));
        return new RoomsPair(puzzle.Stem, (int)top.Width, (int)top.Height, topFile, bottomFile);
    }
}
