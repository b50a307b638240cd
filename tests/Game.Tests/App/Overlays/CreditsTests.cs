/*
 * Opens the credits from the main page by a tap and closes them in one of two ways, expecting the
 * same screens after either. The case's string both names the step and picks the input.
 */
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

[Collection(GameCollection.Name)]
public sealed class CreditsTests
{
    [Theory]
    [InlineData("its close control")]
    [InlineData("the back key")]
    public void The_credits_open_from_the_main_page_and_close_back_onto_it(string how)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");

        game.Step("open the credits", () => game.Tap(game.Node("mainPageMenu/Buttons/creditsButton")));
        // The main page stays active beneath the credits, so both names are expected here and
        // closing has nothing to show again.
        Assert.Equal("creditsMenu mainPageMenu", ScreenSet.Shown(levels));
        game.Check(game.Node("creditsMenu/List/MADE_WITH_SQLite_Licence").IsVisible, "the libraries listed with their licences");

        game.Step("close with " + how, () =>
        {
            if (how == "the back key")
            {
                game.PressKey(Key.Escape);
            }
            else
            {
                game.Tap(game.Node("creditsMenu/CloseButton"));
            }
        });
        Assert.Equal("mainPageMenu", ScreenSet.Shown(levels));
    }
}
