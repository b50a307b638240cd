/*
 * Checks the shipped translation table against a started game, so that a missing column, text or
 * oversized translation fails a test. The language codes come from the table's own header row. For
 * each of them LoadLanguage fills the shared table in TranslateManager, and the lookups that
 * follow read that table, so loading must come before looking up. Walk feeds both the gathering of
 * keys and the gathering of labels from the canvas tree. The label test also swaps the static
 * Label.Engine and has to put it back.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Layout;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Skia;

namespace SpotTheDifference.Tests.Localization;

/// <summary>The shipped table against the game that uses it: every key in every language, and every text in its box.</summary>
[Collection(GameCollection.Name)]
public sealed class TranslationTableTests
{
    /// <summary>The smallest window the game supports.</summary>
    private const int SmallestWidth = 540;
    private const int SmallestHeight = 960;

    /// <summary>A label may shrink its text to fit, but not below this share of its designed size, or it is no longer read easily.</summary>
    private const float SmallestShrink = 0.6f;

    /// <summary>
    /// Checked on their own when the content folder has no catalogue file, and together with the
    /// catalogue's names when it has one.
    /// </summary>
    private static readonly string[] BuiltInCategories = ["Rooms", "Garden", "Market", "Ocean", "Winter", "Kitchen", "Campsite", "Harbour"];

    [Fact]
    public void The_table_has_a_column_for_every_language_button()
    {
        var header = ShippedHeader();

        Assert.All(SettingsScreens.Languages, language => Assert.Contains(language.Code, header));
        // Distinct drops repeats, so the counts differ as soon as two columns share a name.
        Assert.Equal(header.Count, header.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Every_key_the_game_uses_has_a_text_in_every_language()
    {
        using var game = new GameHarness(SmallestWidth, SmallestHeight).Start();
        var keys = KeysInUse(game);
        var missing = new List<string>();

        // The first header cell is not a language code, so the loop starts at the second.
        foreach (var language in ShippedHeader().Skip(1))
        {
            game.Game.Translate.LoadLanguage(language);
            // An absent key and an empty text both count as missing. They are collected over all
            // languages so that one failure lists the lot.
            missing.AddRange(keys.Where(key => !(TranslateManager.textTable!.TryGetValue(key, out var text) && text.Length > 0)).Select(key => language + ": " + key));
        }

        Assert.True(missing.Count == 0, "Keys without a text: " + string.Join(", ", missing));
    }

    /// <summary>Measured by the text engine the window draws with, so Arabic is shaped and every face's widths count.</summary>
    [Fact]
    public void Every_translated_label_fits_its_box_on_the_smallest_window()
    {
        using var game = new GameHarness(SmallestWidth, SmallestHeight).Start();
        using var engine = SystemFont.NewEngine();
        Label.Engine = engine;
        try
        {
            AssertEveryLabelFits(game);
        }
        finally
        {
            // The engine is static and the measuring one is disposed when this method ends, so
            // labels must get the platform's engine back even after a failed assertion.
            Label.Engine = game.Platform.Text;
        }
    }

    private static void AssertEveryLabelFits(GameHarness game)
    {
        var levels = game.LevelManager;
        var tooBig = new List<string>();

        foreach (var language in ShippedHeader().Skip(1))
        {
            game.Game.Translate.LoadLanguage(language);
            foreach (var (node, text) in TranslatedLabels(game.Game.Canvas.Root))
            {
                Check(language, node.Path, node.GetComponent<Label>()!, text, tooBig);
            }

            // The level number is part of the drawn text, so the label is measured with three
            // digits behind the translated word.
            Check(language, "level", levels.levelDisplayText, TranslateManager.GetText("LEVEL") + " 100", tooBig);
            foreach (var message in levels.perfectWinStrings.Concat(levels.winStrings))
            {
                Check(language, message, levels.winStatusDisplay, TranslateManager.GetText(message), tooBig);
            }

            foreach (var message in levels.loseStrings)
            {
                Check(language, message, levels.loseStatusDisplay, TranslateManager.GetText(message), tooBig);
            }
        }

        Assert.True(tooBig.Count == 0, $"Texts that do not fit their box at {SmallestShrink:P0} of their size or more with {Label.Engine!.FontDescription}: " + string.Join("; ", tooBig));
    }

    /// <summary>
    /// Puts the text into the real label, measures it there and restores the old text. With a
    /// designed size of 50, a fitted size of 35 gives 0.7 and passes if the text fits, while 25
    /// gives 0.5 and is reported.
    /// </summary>
    private static void Check(string language, string where, Label label, string text, List<string> tooBig)
    {
        var kept = label.Text;
        label.Text = text;
        var shrink = label.FittedSize() / label.Style.Size;
        if (!label.TextFits() || shrink < SmallestShrink)
        {
            tooBig.Add($"{language} {where}: \"{text}\" at {shrink:P0}");
        }

        label.Text = kept;
    }

    /// <summary>The keys of the layout's labels, the message lists, the code's own keys and the category names.</summary>
    private static HashSet<string> KeysInUse(GameHarness game)
    {
        var levels = game.LevelManager;
        var keys = new HashSet<string>(StringComparer.Ordinal) { "LEVEL", DoTranslatePrivacyPolicy.TermsKey, DoTranslatePrivacyPolicy.PolicyKey };
        foreach (var node in Walk(game.Game.Canvas.Root))
        {
            if (node.GetComponent<DoTranslate>() is { } translate)
            {
                keys.Add(translate.key);
            }
        }

        keys.UnionWith(levels.perfectWinStrings);
        keys.UnionWith(levels.winStrings);
        keys.UnionWith(levels.loseStrings);
        keys.UnionWith(CategoryNames(game).Select(CategoryKeys.KeyOf));
        return keys;
    }

    private static IEnumerable<string> CategoryNames(GameHarness game)
    {
        var catalogue = Path.Combine(game.Platform.ContentPath, CatalogueFile.FileName);
        return File.Exists(catalogue)
            ? BuiltInCategories.Concat(CatalogueFile.Load(catalogue).Select(c => c.Name))
            : BuiltInCategories;
    }

    /// <summary>
    /// Runs lazily, so the texts come from whichever language is loaded while the caller
    /// enumerates. The privacy label has no single key: its text is two translations joined by
    /// "&amp;", and it is measured as one string.
    /// </summary>
    private static IEnumerable<(Node Node, string Text)> TranslatedLabels(Node root)
    {
        foreach (var node in Walk(root))
        {
            if (node.GetComponent<DoTranslate>() is { } translate)
            {
                yield return (node, TranslateManager.GetText(translate.key));
            }
            else if (node.GetComponent<DoTranslatePrivacyPolicy>() is not null)
            {
                yield return (node, TranslateManager.GetText(DoTranslatePrivacyPolicy.TermsKey) + "&" + TranslateManager.GetText(DoTranslatePrivacyPolicy.PolicyKey));
            }
        }
    }

    /// <summary>
    /// Walks depth first with its own stack instead of recursion. Children come out last first: a
    /// root with children A and B yields root, B, A. Neither caller depends on the order.
    /// </summary>
    private static IEnumerable<Node> Walk(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
            {
                pending.Push(child);
            }
        }
    }

    /// <summary>
    /// Reads just the first row of the table, and fails the calling test if there is none.
    /// </summary>
    private static List<string> ShippedHeader()
    {
        using var reader = new CsvFileReader(Path.Combine(TestContent.Folder, TranslateManager.ShippedTablePath), EmptyLineBehavior.NoColumns);
        var header = new List<string>();
        Assert.True(reader.ReadRow(header));
        return header;
    }
}
