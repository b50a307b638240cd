namespace SpotTheDifference.Synth;

/// <summary>The sounding instruments, each a function of time since the note began and its pitch.</summary>
internal enum Timbre
{
    /// <summary>A mallet: a sine with a quick octave partial that dies first.</summary>
    Marimba,

    /// <summary>A glassy bell: two inharmonic partials, slow decay.</summary>
    Bell,

    /// <summary>A soft pad: detuned triangles with a slow swell.</summary>
    Pad,

    /// <summary>A round bass: sine with a touch of its second harmonic.</summary>
    Bass,

    /// <summary>A short, hollow square lead for bouncy tunes.</summary>
    Reed,

    /// <summary>A music box tine: high, bright and short.</summary>
    Tine,

    /// <summary>A soft kick drum.</summary>
    Kick,

    /// <summary>A closed hi-hat: noise in a short envelope.</summary>
    Hat,

    /// <summary>A brassy falling tone with vibrato (the lost round).</summary>
    Horn,
}
