/*
 * Builds a snapshot of the running game as a single line of JSON for a script to read. Build opens
 * the object and writes the simple values itself, while the helpers each add one named property to
 * the same writer, so they must be called while that object is open. Everything is read from the
 * live scene, the static game state and the preference store at the time of the call. Nothing in
 * the game is changed by it.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Play;

namespace SpotTheDifference.App.Automation;

/// <summary>
/// The automation's "STATE " line: one JSON object with the screens shown (by their field names), the
/// puzzle counters, the catalogue and gallery, the selection, the top picture's regions in tap units,
/// the whole preference store and the log lines written since the last report.
/// </summary>
public static class StateReport
{
    // The first two rate prompt pages are named rateMenu1 and rateMenu2, with the number after "Menu".
    private static readonly FieldInfo[] ScreenFields =
    [
        .. typeof(LevelManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Node) && f.Name.TrimEnd('1', '2').EndsWith("Menu", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// The caller chooses the log lines. The runner passes those it has just taken from LogHistory,
    /// which marks them as reported, so each line appears in one report only.
    /// </summary>
    public static string Build(GameApp game, IReadOnlyList<string> logLines)
    {
        var buffer = new MemoryStream();
        // The writer keeps its own buffer, so it has to be disposed before the bytes are taken
        // from the stream; otherwise the end of the JSON could be missing. With its default
        // options it does not indent, and it escapes line breaks inside strings, which keeps the
        // report on one line.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartArray("screens");
            foreach (var field in ScreenFields)
            {
                // The fields were looked up once, but their values are read anew for each report.
                // A field that is null or holds a hidden node adds no name.
                if (field.GetValue(game.LevelManager) is Node { IsVisible: true })
                {
                    json.WriteStringValue(field.Name);
                }
            }

            json.WriteEndArray();
            json.WriteNumber("noOfLives", LevelManager.noOfLives);
            json.WriteNumber("noOfStars", LevelManager.noOfStars);
            json.WriteBoolean("didUseHint", game.LevelManager.didUseHint);
            WriteNullableString(json, "currentCategory", InfoAndIconLoader.currentCategory);
            WriteNames(json, "categories", game.LevelManager.categoriesParent);
            WriteGallery(json, game);
            WriteNullableString(json, "selectedImage", LevelManager.selectedImage?.Name);
            json.WriteString("selectedImageNumber", game.LevelManager.selectedImageNumber);
            WriteRegions(json, InfoAndIconLoader.topColliderRect);
            WriteCrosshair(json, game.Crosshair);
            WritePreferences(json, game);
            json.WriteStartArray("log");
            foreach (var line in logLines)
            {
                json.WriteStringValue(line);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return "STATE " + Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Writes an explicit null rather than leaving the property out, so a reader finds the same
    /// names in each report.
    /// </summary>
    private static void WriteNullableString(Utf8JsonWriter json, string name, string? value)
    {
        if (value is null)
        {
            json.WriteNull(name);
        }
        else
        {
            json.WriteString(name, value);
        }
    }

    private static void WriteNames(Utf8JsonWriter json, string name, Node parent)
    {
        json.WriteStartArray(name);
        foreach (var child in parent.Children)
        {
            // The selector node can sit among the tiles as a child of the same parent, and must
            // not be listed as a category.
            if (child != LevelManager.Instance?.categorySelector)
            {
                json.WriteStringValue(child.Name);
            }
        }

        json.WriteEndArray();
    }

    private static void WriteGallery(Utf8JsonWriter json, GameApp game)
    {
        json.WriteStartArray("gallery");
        foreach (var thumbnail in game.LevelManager.galleryContainer.Children)
        {
            // Skipped for the same reason as the category selector: it is a child of the container
            // but no puzzle.
            if (thumbnail == game.LevelManager.selector)
            {
                continue;
            }

            json.WriteStartObject();
            json.WriteString("name", thumbnail.Name);
            // The store keeps completion per category and picture name, so the key is built from
            // both. Only a stored 1 counts as completed.
            json.WriteBoolean("completed", game.Platform.Preferences.GetInt(PreferenceKeys.Completed(InfoAndIconLoader.currentCategory ?? string.Empty, thumbnail.Name)) == 1);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// With no region set the property is an empty array, not null, so a reader can loop over it
    /// without a test.
    /// </summary>
    private static void WriteRegions(Utf8JsonWriter json, Node? regionSet)
    {
        json.WriteStartArray("regions");
        if (regionSet is not null)
        {
            foreach (var region in regionSet.Children)
            {
                // World rectangles are turned into the units of the "tap" command, so a script can
                // tap a region at x + width / 2, y + height / 2.
                var rect = Canvas.ToTopLeftUnits(region.WorldRect);
                json.WriteStartObject();
                json.WriteString("name", region.Name);
                // A region without an IFoundFlag component is reported as not found.
                json.WriteBoolean("found", region.GetComponent<IFoundFlag>()?.IsFound ?? false);
                json.WriteStartObject("rect");
                json.WriteNumber("x", rect.X);
                json.WriteNumber("y", rect.Y);
                json.WriteNumber("width", rect.Width);
                json.WriteNumber("height", rect.Height);
                json.WriteEndObject();
                json.WriteEndObject();
            }
        }

        json.WriteEndArray();
    }

    /// <summary>Where the keyboard's crosshair points, in tap units, or null while it is hidden.</summary>
    private static void WriteCrosshair(Utf8JsonWriter json, Crosshair crosshair)
    {
        if (!crosshair.Shown)
        {
            json.WriteNull("crosshair");
            return;
        }

        json.WriteStartObject("crosshair");
        json.WriteNumber("x", crosshair.Point.X);
        // Flips the axis, because the crosshair counts up from the bottom and taps count down from
        // the top: on a canvas 1000 units high, 300 would become 700.
        json.WriteNumber("y", Canvas.UnitsHigh - crosshair.Point.Y);
        json.WriteEndObject();
    }

    private static void WritePreferences(Utf8JsonWriter json, GameApp game)
    {
        json.WriteStartObject("prefs");
        // Sorted by ordinal key, so the order depends neither on the store nor on the culture, and
        // two reports can be compared as text.
        foreach (var (key, value) in game.Platform.Preferences.Snapshot().OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // Integers stay JSON numbers; a value of another type is written as a string, so a
            // reader must parse it back.
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, value.ToString());
            }
        }

        json.WriteEndObject();
    }
}
