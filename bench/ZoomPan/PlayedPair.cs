/*
 * Copies the selected puzzle's two pictures from the bundle into the work folder, because the bare
 * program runs as a separate process and takes them as file paths.
 */
using SpotTheDifference.App;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>The pair on the gameplay screen, written out of the Rooms bundle as files for the bare program.</summary>
internal sealed record PlayedPair(string Name, int PictureWidth, int PictureHeight, string TopFile, string BottomFile)
{
    public static PlayedPair Write(GameApp game, string contentPath, string work)
    {
        var name = LevelManager.selectedImage?.Name ?? throw new InvalidOperationException("no picture is selected");
        var puzzle = CategoryBundleLayout.ForTop(name) ?? throw new InvalidOperationException($"'{name}' names no top picture");
        var archive = BundleArchive.Load(Path.Combine(contentPath, "build", "rooms.bytes"));
        var topFile = Path.Combine(work, "top.png");
        var bottomFile = Path.Combine(work, "bottom.png");
        File.WriteAllBytes(topFile, archive.GetBytes(puzzle.Top));
        File.WriteAllBytes(bottomFile, archive.GetBytes(puzzle.Bottom));
        // The size comes from the sprite on screen, not from the written files. The cast needs the
        // gameplay screen to be up already: the bench checks that the top image holds a
        // BitmapSprite before it calls this.
        var top = (BitmapSprite)game.LevelManager.topImage.GetComponent<Image>()!.Sprite!;
        return new PlayedPair(puzzle.Stem, (int)top.Width, (int)top.Height, topFile, bottomFile);
    }
}
