/*
 * Checks that loading Arabic mirrors the screens of a running game, that loading English puts them
 * back, and that StripRow fills its row from the side its callback asks for. The first test takes
 * one started puzzle through both languages and compares node centres after each load. The second
 * needs no game: it builds a loose node tree and updates the row by hand.
 */
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Play;

namespace SpotTheDifference.Tests.Layout;

[Collection(GameCollection.Name)]
public sealed class RightToLeftTests
{
    [Fact]
    public void Arabic_mirrors_paired_controls_the_switch_row_label_alignment_and_the_strip_and_english_puts_them_back()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        // Centres are taken from world rectangles, so two nodes compare correctly whatever their
        // own anchors are.
        float X(string path) => game.Node(path).WorldRect.Center.X;

        game.Step("arabic", () =>
        {
            game.Game.Translate.LoadLanguage("ar");
            // Frames run between the load and the checks, so positions are measured after the game
            // has updated with the new language.
            game.RunFrames(2);
        });
        game.Check(X("selecImageMenu/playButton") < X("selecImageMenu/backButton"), "play left of back");
        game.Check(X("gameplayMenu/bottomActionsRect/pauseButton") < X("gameplayMenu/bottomActionsRect/useHintButton"), "pause left of hint");
        game.Check(X("settingsMenu/SoundSwitches/VibrationSwitch") < X("settingsMenu/SoundSwitches/MusicSwitch"), "the switch row from the right");
        game.Check(X("deleteMenu/Card/CancelButton") < X("deleteMenu/Card/ConfirmButton"), "cancel left of delete");
        game.Check(Align(game.Node("creditsMenu/List")) == TextAlign.Right, "the credits' names aligned right");

        game.Step("english", () =>
        {
            game.Game.Translate.LoadLanguage("en");
            game.RunFrames(2);
        });
        game.Check(X("selecImageMenu/playButton") > X("selecImageMenu/backButton") && X("settingsMenu/SoundSwitches/MusicSwitch") < X("settingsMenu/SoundSwitches/VibrationSwitch"), "back as built");
        game.Check(Align(game.Node("creditsMenu/List")) == TextAlign.Left, "left aligned again");
    }

    [Theory]
    [InlineData(false, new[] { 100f, 200f, 300f })]
    [InlineData(true, new[] { 300f, 200f, 100f })]
    public void The_strip_runs_from_the_left_or_in_a_right_to_left_language_from_the_right(bool rightToLeft, float[] places)
    {
        var row = new Node("categoriesParent");
        for (var i = 0; i < places.Length; i++)
        {
            _ = new Node("tile" + i, row);
        }

        // The callback alone decides the direction here, so no language has to be loaded.
        new Node("CategoryStrip").AddComponent(new StripRow(row, 100, () => rightToLeft)).Update(0, 0);

        // Positions are read in child order: from right to left the first child stands at 300 and
        // the last at 100.
        Assert.Equal(places, row.Children.Select(tile => tile.AnchoredPosition.X));
    }

    /// <summary>The alignment of the first label in the list that is set to one side.</summary>
    private static TextAlign Align(Node list) =>
        list.Children.Select(child => child.GetComponent<Label>()).OfType<Label>().First(label => label.Style.Align != TextAlign.Center).Style.Align;
}
