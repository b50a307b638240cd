using System.Globalization;

namespace SpotTheDifference.Localization;

/// <summary>
/// A category's name as a look-up key and as shown text. The key is upper-cased by the invariant rules, so
/// one name gives one key on every system (a Turkish locale would otherwise turn "Winter" into "WİNTER",
/// which the table lacks). When the table has no text, the shown name follows the player's own culture.
/// </summary>
public static class CategoryKeys
{
    public static string KeyOf(string name) => name.ToUpperInvariant();

    public static string DisplayName(string name)
    {
        var key = KeyOf(name);
        var text = TranslateManager.GetText(key);
        return text == key ? name.ToUpper(CultureInfo.CurrentCulture) : text;
    }
}
