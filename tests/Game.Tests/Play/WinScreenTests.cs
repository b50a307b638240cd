/*
 * Drives the win flow in a running game and checks what the player ends up seeing and what gets
 * stored. The tests enter that flow either by calling TransitionToGameOverWin on the level manager
 * or by finding every difference in a started puzzle, then read the menus, the message text, the
 * star colours and the preferences. Two further tests call ImageRating directly, without a game,
 * for the picture id and the address that carries a rating.
 */
using SpotTheDifference.Localization;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class WinScreenTests
{
    /// <summary>
    /// The stored total is the number of wins before this one, so 3, 19 and 59 become the 4th, 20th
    /// and 60th win. Rows 2, 4 and 60 sit beside those marks, and the last two rows hit a mark with
    /// one of the flags set, which is enough to hold the prompt back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(2, 0, 0, false)]
    [InlineData(3, 0, 0, true)]
    [InlineData(4, 0, 0, false)]
    [InlineData(19, 0, 0, true)]
    [InlineData(59, 0, 0, true)]
    [InlineData(60, 0, 0, false)]
    [InlineData(3, 1, 0, false)]
    [InlineData(19, 0, 1, false)]
    public void The_rate_prompt_opens_over_the_win_screen_at_the_4th_20th_and_60th_win_unless_declined_or_rated(int winsBefore, int askForRate, int rated, bool prompt)
    {
        // The preferences have to be written before the game starts, so that it begins with the
        // totals of an earlier session.
        using var game = new GameHarness(storedBefore: p =>
        {
            p.SetInt("totalPlays", winsBefore);
            p.SetInt("AskForRate", askForRate);
            p.SetInt("Rated", rated);
        });
        PuzzleFixture.Started(harness: game.Start());

        game.Step("the win's middle step", game.LevelManager.TransitionToGameOverWin);

        game.Check(game.LevelManager.rateMenu1.IsVisible == prompt, prompt ? "the rate prompt" : "no rate prompt");
        game.Check(game.LevelManager.gameOverWinMenu.IsVisible, "the win screen stays shown");
        game.Check(game.Preferences.GetInt("totalPlays") == winsBefore + 1, "the win counted");
        game.Preferences.Flush();
        // A second store over the same data path sees what reached the disk, not the first store's
        // values in memory, hence the flush just before it.
        using var reread = new SpotTheDifference.Platform.Desktop.JsonPreferenceStore(game.DataPath, new RecordingLog());
        game.Check(reread.GetInt("totalPlays") == winsBefore + 1 && reread.GetInt("completedRooms:pic4") == 1, "the store saved");
    }

    /// <summary>
    /// The perfect messages say "not a single miss" and "flawless" in every language, so a round earns them
    /// only without a hint and without a miss; every other win gets the plain ones, which are true of any win.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, false)]
    public void The_perfect_messages_are_for_a_round_without_a_hint_and_without_a_miss(bool hint, int misses, bool perfect)
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        if (hint)
        {
            game.Step("a hint", levels.UseHint);
        }

        // The first miss lands on the top picture and the second on the bottom one, so the
        // two-miss rows touch both.
        for (var miss = 0; miss < misses; miss++)
        {
            game.Step($"miss {miss + 1}", () => game.TapAt(PuzzleFixture.Empty(game, top: miss == 0)));
        }

        game.Step("find all five", () =>
        {
            foreach (var name in PuzzleFixture.Names)
            {
                game.Tap(PuzzleFixture.Region(true, name));
            }

            game.Until(() => levels.gameOverWinMenu.IsVisible, 3, "the win screen");
        });

        var shown = levels.winStatusDisplay.Text;
        // The lists hold translation keys while the display holds translated text, so the keys go
        // through GetText before the comparison.
        var list = perfect ? levels.perfectWinStrings : levels.winStrings;
        game.Check(list.Select(TranslateManager.GetText).Contains(shown), $"a {(perfect ? "perfect" : "plain")} message, not \"{shown}\"");
    }

    [Fact]
    public void Choosing_stars_lights_that_many_from_the_first_and_the_last_choice_wins()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        levels.TransitionToGameOverWin();
        game.Wait(0.1);

        game.Step("tap the fourth star", () => game.Tap(levels.winMenuStars[3].Node));
        game.Check(levels.imageRateToGive == 4 && Lit(levels.winMenuStars) == "11110", "four stars lit");
        game.Step("then the second", () => game.Tap(levels.winMenuStars[1].Node));
        game.Check(levels.imageRateToGive == 2 && Lit(levels.winMenuStars) == "11000", "two stars lit");
        // No star stands for zero, since index 3 gives 4 and index 1 gives 2, so clearing the
        // choice needs a direct call.
        game.Step("none", () => levels.RateImageWithStars(0));
        game.Check(levels.imageRateToGive == 0 && Lit(levels.winMenuStars) == "00000", "none lit");
        // Leaves a rating of five behind, so that the next win screen has something to clear.
        levels.RateImageWithStars(5);

        game.Step("the next win screen", levels.TransitionToGameOverWin);
        game.Check(levels.imageRateToGive == 0 && Lit(levels.winMenuStars) == "00000", "the rating cleared");
    }

    /// <summary>
    /// A trailing slash doesn't produce an empty id ("Rooms/3/" gives "3"), repeated extensions all
    /// go, and a name with no piece left gives an empty id.
    /// </summary>
    [Theory]
    [InlineData("a/b/12.png", "12")]
    [InlineData("7.png", "7")]
    [InlineData("Rooms/3/", "3")]
    [InlineData("x.png.png", "x")]
    [InlineData("//", "")]
    [InlineData("", "")]
    public void The_picture_id_is_the_last_piece_of_the_name_without_png(string name, string id)
    {
        Assert.Equal(id, ImageRating.PictureId(name));
    }

    /// <summary>
    /// The rows cover a base address with and without its closing slash, a space written as %20
    /// rather than a plus, non-ASCII letters encoded as UTF-8 bytes, and the marks ~, - and _ left
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData("https://r.example", "Rooms", "7.png", 3, "https://r.example/db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=7&data=3")]
    [InlineData("https://r.example/", "Salon & Küche", "a/Bild 3ä.png", 5, "https://r.example/db/w.php?k1=GlimmerhornGames&k2=Salon%20%26%20K%C3%BCche&k3=Bild%203%C3%A4&data=5")]
    [InlineData("https://r.example", "a=b?c#d", "x+y~z-_.png", 1, "https://r.example/db/w.php?k1=GlimmerhornGames&k2=a%3Db%3Fc%23d&k3=x%2By~z-_&data=1")]
    public void The_rating_address_has_the_fixed_query_order_and_percent_encoded_values(string baseAddress, string category, string picture, int stars, string expected)
    {
        Assert.Equal(expected, ImageRating.Address(baseAddress, category, picture, stars));
    }

    /// <summary>
    /// A star in any colour but full white or clear becomes '?', so a half-faded one fails the
    /// comparison instead of passing as lit or unlit.
    /// </summary>
    private static string Lit(IEnumerable<Image> stars) => string.Concat(stars.Select(s => s.Color == Rgba.White ? '1' : s.Color == Rgba.Clear ? '0' : '?'));
}
