/*
 * Describes each one-shot sound as a clip name, a length in seconds and a list of notes; nothing
 * is rendered here. The synthesizer's main program walks All in order, hands each entry to
 * Mixer.OneShot with the next seed, and writes the result under the clip name. The order therefore
 * matters: moving an entry changes its seed, which alters sounds that use the noise-based Hat.
 */
namespace SpotTheDifference.Synth;

/// <summary>The one-shot sounds: a chime per found difference, rising with each, and the game's other events.</summary>
internal static class Effects
{
    /// <summary>C, D, E, G and A an octave above middle C: each find rings a step higher than the one before.</summary>
    private static readonly int[] FoundSteps = [72, 74, 76, 79, 81];

    public static IReadOnlyList<(string Clip, double Seconds, List<Note> Notes)> All
    {
        get
        {
            // Built afresh on each read, so callers get their own list.
            var effects = new List<(string, double, List<Note>)>();
            for (var i = 0; i < FoundSteps.Length; i++)
            {
                var root = FoundSteps[i];
                // Each chime is a root, then its fifth and octave 0.07 s later: found0 plays 72,
                // 79 and 84. The bells would ring past 0.9 s, so the mixer cuts and fades them
                // there.
                effects.Add(("found" + i, 0.9, [new(0, 0.08, root, 0.5, Timbre.Bell), new(0.07, 0.2, root + 7, 0.4, Timbre.Bell), new(0.07, 0.2, root + 12, 0.12, Timbre.Tine)]));
            }

            effects.Add(("win", 2.4,
            [
                new(0.00, 0.10, 72, 0.40, Timbre.Marimba), new(0.12, 0.10, 76, 0.40, Timbre.Marimba),
                new(0.24, 0.10, 79, 0.40, Timbre.Marimba), new(0.36, 0.50, 84, 0.40, Timbre.Bell),
                new(0.36, 0.90, 60, 0.25, Timbre.Pad), new(0.36, 0.90, 64, 0.25, Timbre.Pad), new(0.36, 0.90, 67, 0.25, Timbre.Pad),
                new(0.60, 0.10, 88, 0.20, Timbre.Tine), new(0.72, 0.10, 91, 0.20, Timbre.Tine),
            ]));
            effects.Add(("lose", 1.9,
            [
                new(0.00, 0.25, 67, 0.35, Timbre.Horn), new(0.30, 0.25, 66, 0.35, Timbre.Horn),
                new(0.60, 0.25, 65, 0.35, Timbre.Horn), new(0.90, 0.60, 64, 0.35, Timbre.Horn),
                new(0.90, 0.60, 40, 0.40, Timbre.Bass),
            ]));
            effects.Add(("hint", 1.3,
            [
                new(0.00, 0.05, 84, 0.22, Timbre.Tine), new(0.06, 0.05, 88, 0.22, Timbre.Tine),
                new(0.12, 0.05, 91, 0.22, Timbre.Tine), new(0.18, 0.05, 96, 0.22, Timbre.Tine),
                new(0.00, 0.40, 79, 0.18, Timbre.Bell),
            ]));
            // Hat ignores pitch, hence the 0.
            effects.Add(("click", 0.12, [new(0, 0.015, 86, 0.35, Timbre.Marimba), new(0, 0.01, 0, 0.10, Timbre.Hat)]));
            effects.Add(("error", 0.5, [new(0, 0.10, 52, 0.40, Timbre.Reed), new(0.13, 0.16, 47, 0.45, Timbre.Reed), new(0, 0.25, 40, 0.30, Timbre.Bass)]));
            return effects;
        }
    }
}
