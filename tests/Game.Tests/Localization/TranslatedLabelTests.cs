/*
 * Checks the components that fill a label with translated text: DoTranslate for a fixed key,
 * DoTranslatePrivacyPolicy for two joined texts, DoTranslateCategory for the parent's name, and
 * CategoryScript for a gallery tile. The translators work when their node is shown, so the order
 * matters: load a language first, then show the node. Shown does the showing for a new label, and
 * Started supplies a game with a small table in place of its own. Where a key has no translation,
 * the key itself appears.
 */
using System.Globalization;
using System.Text;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Localization;

[Collection(GameCollection.Name)]
public sealed class TranslatedLabelTests
{
    [Fact]
    public void A_translated_label_fetches_its_text_each_time_it_is_shown()
    {
        using var game = Started("KEY,en,de\nLEVEL,Level,Stufe\n");
        var node = new Node("Label", game.Game.Canvas.Root);
        var label = node.AddComponent(new Label());
        node.AddComponent(new DoTranslate("LEVEL"));
        node.SetActive(false);

        game.Game.Translate.LoadLanguage("de");
        node.SetActive(true);
        Assert.Equal("Stufe", label.Text);

        game.Game.Translate.LoadLanguage("en");
        // A load does not touch a label that stays on screen. It keeps the German text until it is
        // switched off and on again.
        Assert.Equal("Stufe", label.Text);
        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal("Level", label.Text);
    }

    [Fact]
    public void A_label_whose_key_the_table_lacks_shows_the_key()
    {
        using var game = Started("KEY,en\nLEVEL,Level\n");
        game.Game.Translate.LoadLanguage("en");

        var label = Shown(game.Game.Canvas.Root, new DoTranslate("NO SUCH KEY"));

        Assert.Equal("NO SUCH KEY", label.Text);
    }

    /// <summary>
    /// Each half is looked up separately; the first table has neither key, so both halves fall back
    /// to the key itself.
    /// </summary>
    [Theory]
    [InlineData("KEY,en\nLEVEL,Level\n", "TOS&PRIVACY POLICY")]
    [InlineData("KEY,en\nTOS,Terms\nPRIVACY POLICY,Privacy Policy\n", "Terms&Privacy Policy")]
    public void The_privacy_label_joins_its_two_texts_with_an_ampersand(string table, string expected)
    {
        using var game = Started(table);
        game.Game.Translate.LoadLanguage("en");

        var label = Shown(game.Game.Canvas.Root, new DoTranslatePrivacyPolicy());

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_category_label_looks_its_parent_name_up_in_capitals()
    {
        using var game = Started("KEY,en,de\nKITCHEN,Kitchen,Küche\n");
        game.Game.Translate.LoadLanguage("de");
        // The tile's name serves as the key once put in capitals: "Kitchen" finds KITCHEN, while
        // "Attic" is not in the table and shows as "ATTIC".
        var tile = new Node("Kitchen", game.Game.Canvas.Root);
        var other = new Node("Attic", game.Game.Canvas.Root);

        Assert.Equal("Küche", Shown(tile, new DoTranslateCategory(game.Log)).Text);
        Assert.Equal("ATTIC", Shown(other, new DoTranslateCategory(game.Log)).Text);
    }

    [Fact]
    public void A_category_label_without_a_parent_logs_and_keeps_its_text()
    {
        using var game = new GameHarness().Start();
        // The node has no parent, so there is no name to look up. The component must log that and
        // leave the label alone, not throw.
        var loose = new Node("Loose");
        var label = loose.AddComponent(new Label { Text = "as it was" });
        var translator = loose.AddComponent(new DoTranslateCategory(game.Log));

        // A tree off the canvas is never shown, so the showing is called as the canvas would call it.
        translator.OnShown();

        Assert.Equal("as it was", label.Text);
        Assert.Contains(game.Log.Lines, l => l.StartsWith("DoTranslateCategory", StringComparison.Ordinal));
    }

    [Fact]
    public void A_turkish_system_finds_the_same_category_key_and_shows_a_missing_one_by_its_own_rules()
    {
        using var game = Started("KEY,tr\nWINTER,Kış\n");
        game.Game.Translate.LoadLanguage("tr");
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // Turkish casing turns "i" into a dotted capital, so "Winter" would become "WİNTER"
            // and miss its row. The key must therefore be formed without the system's culture,
            // whereas a name that is not found is shown in the system's own capitals: "inci"
            // becomes "İNCİ".
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

            Assert.Equal("Kış", CategoryKeys.DisplayName("Winter"));
            Assert.Equal("İNCİ", CategoryKeys.DisplayName("inci"));
        }
        finally
        {
            // Restored even when an assertion fails, so the Turkish culture cannot leak into later
            // tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData("de", "Rooms", "Zimmer")]
    [InlineData("ar", "Garden", "الحديقة")]
    [InlineData("en", "Winter", "Winter")]
    [InlineData("de", "Attic", "ATTIC")]
    public void A_category_tile_shows_its_name_in_the_loaded_language(string language, string category, string expected)
    {
        using var game = new GameHarness().Start();
        game.Game.Translate.LoadLanguage(language);
        var tile = new Node(category, game.Game.Canvas.Root);
        tile.AddComponent(new Button());
        // Filler children take the places before the label, so it ends up at NameLabelIndex, the
        // child index at which the name label is expected.
        for (var i = 0; i < CategoryScript.NameLabelIndex; i++)
        {
            _ = new Node("Part" + i, tile);
        }

        var label = new Node("Name", tile).AddComponent(new Label());

        tile.AddComponent(new CategoryScript()).SetName(category);

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// The node is switched off and on after both components are attached, so the showing finds the
    /// label and the translator in place. The parent has to be on the canvas and active, or nothing
    /// is shown.
    /// </summary>
    private static Label Shown(Node parent, Component translator)
    {
        var node = new Node("Label", parent);
        var label = node.AddComponent(new Label());
        node.AddComponent(translator);
        node.SetActive(false);
        node.SetActive(true);
        return label;
    }

    /// <summary>
    /// Replaces the table only after the start, so a test must still call LoadLanguage before its
    /// labels can use it.
    /// </summary>
    private static GameHarness Started(string table)
    {
        var game = new GameHarness().Start();
        game.Game.Translate.csv = Encoding.UTF8.GetBytes(table);
        return game;
    }
}
