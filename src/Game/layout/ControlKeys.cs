namespace SpotTheDifference.Layout;

/// <summary>
/// Every way to play, by device: what to press (key names as printed on the keys, the same in every
/// language) and the translation key of what it does. The controls page shows this table and the README
/// lists the same.
/// </summary>
public static class ControlKeys
{
    public sealed record Row(string Keys, string Action);

    public sealed record Device(string Heading, IReadOnlyList<Row> Rows);

    public static readonly IReadOnlyList<Device> Devices =
    [
        new("CONTROLS MOUSE",
        [
            new("Click", "ACTION MARK"),
            new("Wheel", "ACTION ZOOM POINTER"),
            new("Drag", "ACTION PAN"),
            new("Ctrl + drag", "ACTION ZOOM"),
        ]),
        new("CONTROLS KEYBOARD",
        [
            new("← ↑ → ↓  W A S D", "ACTION MOVE"),
            new("Enter  Space", "ACTION MARK CROSSHAIR"),
            new("+  −", "ACTION ZOOM"),
            new("H", "HINT"),
            new("P", "PAUSE"),
            new("Esc", "ACTION BACK"),
            new("M", "ACTION MUTE"),
            new("Tab", "ACTION FOCUS"),
            new("F11", "ACTION FULL SCREEN"),
        ]),
        new("CONTROLS GAMEPAD",
        [
            new("Stick  D-pad", "ACTION MOVE"),
            new("A", "ACTION MARK CROSSHAIR"),
            new("RT  LT", "ACTION ZOOM"),
            new("Y", "HINT"),
            new("Start", "PAUSE"),
            new("B", "ACTION BACK"),
        ]),
    ];
}
