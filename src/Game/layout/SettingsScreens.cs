using System.Numerics;
using SkiaSharp;
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The settings screen (switches, languages, saved-data deletion) and the deletion prompt over it.</summary>
public static class SettingsScreens
{
    /// <summary>The languages offered, by the code of their column in the translation table.</summary>
    public static readonly IReadOnlyList<(string Code, string Name)> Languages =
    [
        ("en", "English"), ("de", "Deutsch"), ("fr", "Français"), ("es", "Español"), ("it", "Italiano"),
        ("pt", "Português"), ("nl", "Nederlands"), ("pl", "Polski"), ("tr", "Türkçe"), ("ar", "العربية"),
    ];

    public static Node BuildSettings(Node root, LevelManager levelManager, AudioManager audio, TranslateManager translate)
    {
        var screen = Kit.Screen(root, "settingsMenu", Palette.Background);
        Kit.Title(screen, "SETTINGS");
        var switches = SoundSwitches.Build(screen, levelManager, audio, new Vector2(0, 520), audio.settingsMusicTexts);
        levelManager.settingsMusicImage = switches.Music;
        levelManager.settingsEffectsImage = switches.Effects;
        levelManager.settingsVibrationImage = switches.Vibration;

        Kit.Text(screen, "LanguageLabel", "LANGUAGE", new Vector2(0, 300), new Vector2(800, 80), 48, Palette.TextDim);
        var holder = Kit.Centered(screen, "languagesHolder", new Vector2(0, 20), new Vector2(780, 440));
        for (var i = 0; i < Languages.Count; i++)
        {
            var (code, name) = Languages[i];
            LanguageButton(holder, code, name, new Vector2(i % 2 == 0 ? -195 : 195, 180 - i / 2 * 90), translate);
        }

        translate.languagesHolder = holder;

        Kit.TextButton(screen, "DeleteButton", "DELETE SAVED DATA", new Vector2(0, -360), new Vector2(620, 110), levelManager.DeleteSavedData, Palette.Bad);
        Kit.TextButton(screen, "ControlsButton", "CONTROLS", new Vector2(0, -252), new Vector2(520, 80), () => levelManager.controlsMenu.SetActive(true), Palette.PanelLight);
        Kit.TextButton(screen, "CloseButton", "CLOSE", new Vector2(0, -560), new Vector2(520, 130), levelManager.CloseSettingsMenu);
        return screen;
    }

    /// <summary>The outline of a pill: a frame whose colour shows the choice while the text inside keeps its own colour.</summary>
    private static readonly VectorSprite PillOutline = new("pill-outline", 400, 120, (canvas, rect) =>
    {
        var stroke = MathF.Min(rect.Width, rect.Height) * 0.07f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke };
        var inner = rect;
        inner.Inflate(-stroke / 2, -stroke / 2);
        var radius = MathF.Min(inner.Width, inner.Height) / 2;
        canvas.DrawRoundRect(inner, radius, radius, paint);
    });

    /// <summary>
    /// A language button named by its code. Its frame shows the choice (white, or green when chosen); the
    /// code sits at child 0 and the language's own name at child 1, where the loader colours the Arabic one.
    /// </summary>
    private static void LanguageButton(Node holder, string code, string name, Vector2 position, TranslateManager translate)
    {
        var button = Kit.Centered(holder, code, position, new Vector2(370, 76));
        button.AddComponent(new Image { Sprite = PillOutline, Color = Rgba.White });
        button.AddComponent(new Button()).AddListener(() => translate.ChooseLanguage(code));
        var badge = Kit.PlainText(button, "Code", new Vector2(-135, 0), new Vector2(64, 50), 28, Palette.TextDim, bold: true);
        badge.Text = code.ToUpperInvariant();
        var label = Kit.PlainText(button, "Label", new Vector2(30, 0), new Vector2(250, 60), 36, Rgba.White, bold: true);
        label.Text = name;
    }

    /// <summary>
    /// The question before erasing everything saved. Confirming deletes and hides the question; the
    /// cancel control only hides it, as the back key does.
    /// </summary>
    public static Node BuildDelete(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "deleteMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(800, 720), Palette.Panel);
        Kit.Text(card, "Question", "DELETE ALL SAVED DATA?", new Vector2(0, 200), new Vector2(720, 160), 60, Palette.Bad, bold: true);
        Kit.Text(card, "Warning", "DELETE SAVED DATA TEXT", new Vector2(0, 30), new Vector2(720, 160), 40, Palette.TextDim);
        Kit.TextButton(card, "ConfirmButton", "DELETE", new Vector2(-185, -200), new Vector2(330, 120), levelManager.DeleteAllSavedData, Palette.Bad);
        Kit.TextButton(card, "CancelButton", "CANCEL", new Vector2(185, -200), new Vector2(330, 120), () => levelManager.deleteMenu.SetActive(false), Palette.PanelLight);
        return screen;
    }
}
