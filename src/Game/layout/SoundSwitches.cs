/*
 * Builds a row of three switches and five track numbers under a given parent, and returns the
 * switches' images so the caller can change them later. Clicks go straight to the audio and level
 * managers; nothing here reads a setting or redraws a switch after a click.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The row of music, effects and vibration switches with the track numbers, on the pause and settings screens.</summary>
public static class SoundSwitches
{
    public sealed record Images(Image Music, Image Effects, Image Vibration);

    /// <summary>
    /// Shapes.Switch makes a new sprite on each call, so both states are made once and kept.
    /// </summary>
    public static readonly VectorSprite SwitchOn = Shapes.Switch(true);
    public static readonly VectorSprite SwitchOff = Shapes.Switch(false);

    public static Images Build(Node parent, LevelManager levelManager, AudioManager audio, Vector2 position, List<Label> trackLabels)
    {
        var row = Kit.Centered(parent, "SoundSwitches", position, new Vector2(820, 300));
        var music = Switch(row, "Music", "MUSIC", new Vector2(-280, 40), audio.TurnMusicOnOff);
        var effects = Switch(row, "Effects", "EFFECTS", new Vector2(0, 40), levelManager.TurnEffectsOnOff);
        var vibration = Switch(row, "Vibration", "VIBRATION", new Vector2(280, 40), levelManager.TurnVibrationOnOff);
        for (var track = 0; track < 5; track++)
        {
            // Centred under the music switch: the five stand at x -368, -324, -280, -236 and -192.
            // They are appended, so labels already in the list stay in front.
            trackLabels.Add(Kit.PlainText(row, "Track" + (track + 1), new Vector2(-280 + (track - 2) * 44, -105), new Vector2(40, 50), 34, bold: true));
            trackLabels[^1].Text = (track + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return new Images(music, effects, vibration);
    }

    private static Image Switch(Node row, string name, string key, Vector2 position, Action onClick)
    {
        var node = Kit.Centered(row, name + "Switch", position, new Vector2(250, 200));
        node.AddComponent(new Mirrored());
        Kit.Text(node, "Label", key, new Vector2(0, 60), new Vector2(250, 60), 36, Palette.TextDim);
        var button = Kit.Centered(node, "Button", new Vector2(0, -30), new Vector2(160, 92));
        // Drawn as on whatever the setting is, until the image's holder changes it.
        var image = button.AddComponent(new Image { Sprite = SwitchOn, Color = Palette.Sun });
        button.AddComponent(new Button()).AddListener(onClick);
        return image;
    }
}
