using SpotTheDifference.Audio;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>Follows the stored value, not the flag in memory, so after a delete-all the first tap always switches off.</summary>
    public void TurnEffectsOnOff()
    {
        var turnOn = Platform.Preferences.GetInt(PreferenceKeys.EffectsOn) != 0;
        Platform.Preferences.SetInt(PreferenceKeys.EffectsOn, turnOn ? 0 : 1);
        pauseEffectsImage.Sprite = turnOn ? effectsOnSprite : effectsOffSprite;
        settingsEffectsImage.Sprite = turnOn ? effectsOnSprite : effectsOffSprite;
        AudioManager.effectsOn = turnOn;
        Platform.Preferences.Save();
    }

    public void TurnVibrationOnOff()
    {
        var turnOn = Platform.Preferences.GetInt(PreferenceKeys.VibrationOn) != 0;
        Platform.Preferences.SetInt(PreferenceKeys.VibrationOn, turnOn ? 0 : 1);
        pauseVibrationImage.Sprite = turnOn ? vibrationOnSprite : vibrationOffSprite;
        settingsVibrationImage.Sprite = turnOn ? vibrationOnSprite : vibrationOffSprite;
        isVibrationOn = turnOn;
        Platform.Preferences.Save();
    }

    /// <summary>The tap sound for controls that have no sound of their own.</summary>
    public void PlayClickSound() => AudioManager.Instance?.PlayClickSound();
}
