using SpotTheDifference.Audio;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// Runs once when the controller comes to life, before the first frame. The language load comes
    /// before hiding the screens because it shows the main page and the settings screen to refresh their
    /// labels; the start-up then leaves both hidden.
    /// </summary>
    public void Start()
    {
        Platform.Device.SetBrightness(0f);
        Instance ??= this;

        var language = Platform.Preferences.GetString(PreferenceKeys.LastUsedLanguage);
        if (language.Length == 0)
        {
            language = "en";
            Platform.Preferences.SetString(PreferenceKeys.LastUsedLanguage, language);
        }

        LoadStartLanguage(language);

        transitionAnimator = transitionMenu.GetComponent<Platform.Ui.AnimationPlayer>()
            ?? throw new InvalidOperationException("The transition curtain has no animation player.");

        foreach (var screen in ScreensHiddenAtStart)
        {
            screen.SetActive(false);
        }

        RestoreEffectsSwitch();
        RestoreVibrationSwitch();
        Invoke(ActivateSplash, 0.1);
    }

    /// <summary>
    /// A failed load at start-up must not stop the start: the screens still get hidden and the splash
    /// still comes. The lookup then answers every key with the key itself, which stays legible.
    /// </summary>
    private void LoadStartLanguage(string language)
    {
        try
        {
            TranslateManager.Instance.LoadLanguage(language);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Platform.Log.Line(LogLevel.Error, "LANGUAGE LOAD FAILED " + language + ": " + e.Message);
        }
    }

    private void RestoreEffectsSwitch()
    {
        var off = Platform.Preferences.GetInt(PreferenceKeys.EffectsOn) != 0;
        pauseEffectsImage.Sprite = off ? effectsOffSprite : effectsOnSprite;
        settingsEffectsImage.Sprite = off ? effectsOffSprite : effectsOnSprite;
        AudioManager.effectsOn = !off;
    }

    private void RestoreVibrationSwitch()
    {
        var off = Platform.Preferences.GetInt(PreferenceKeys.VibrationOn) != 0;
        pauseVibrationImage.Sprite = off ? vibrationOffSprite : vibrationOnSprite;
        settingsVibrationImage.Sprite = off ? vibrationOffSprite : vibrationOnSprite;
        isVibrationOn = !off;
    }

    public void ActivateSplash() => splashMenu.SetActive(true);
}
