using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A kind of thing a scene holds: how it is drawn, and which changes an illustrator could make to it without breaking
/// the scene. Colours come from the kind's own plausible palette (a pine stays green, a flame stays warm), so a
/// recolour never gives a colour the thing could not have. Each kind lives in a file of its own under Kinds/.
/// </summary>
internal abstract class ThingKind
{
    protected static readonly SKRect Whole = new(0, 0, 1, 1);

    /// <summary>What a player would call it, in lower case: "sofa", "pine tree".</summary>
    public abstract string Name { get; }

    /// <summary>Colours its main part may have; at least two, so a recolour has somewhere to go.</summary>
    public abstract IReadOnlyList<SKColor> Mains { get; }

    /// <summary>Colours of its second part (a cushion, a lid, the leaves).</summary>
    public virtual IReadOnlyList<SKColor> Seconds => Mains;

    /// <summary>Colours of its small accents (a knob, a ribbon, a flame).</summary>
    public virtual IReadOnlyList<SKColor> Accents => Seconds;

    /// <summary>Surface patterns its main part may carry; more than one allows a pattern change.</summary>
    public virtual IReadOnlyList<PatternKind> Patterns => [PatternKind.None];

    /// <summary>Where its main colour lies, as a fraction of its box.</summary>
    public virtual SKRect MainArea => Whole;

    /// <summary>Where its second colour lies; null when it has no second part worth recolouring.</summary>
    public virtual SKRect? SecondArea => null;

    /// <summary>Where its pattern lies.</summary>
    public virtual SKRect PatternArea => MainArea;

    /// <summary>Items it has a number of (petals, buttons, books, stripes), or null.</summary>
    public virtual Counted? Counts => null;

    /// <summary>A number or mark it shows (a clock's hour, a house number, a price), or null.</summary>
    public virtual Numbered? Numbers => null;

    /// <summary>Parts that may be there or not, on or off: a handle, a crack, a lit window. At most 16.</summary>
    public virtual IReadOnlyList<Variation> Variations => [];

    /// <summary>Whether its drawing is the same mirrored, so a mirror change would not show.</summary>
    public virtual bool Symmetric => false;

    /// <summary>Whether it stands on something and casts a shadow on it.</summary>
    public virtual bool CastsShadow => true;

    /// <summary>
    /// How far its drawing may reach outside its box, as a share of its larger side: a lamp's glow, a flag in the wind.
    /// Everything it draws must lie within it, or a change of it would reach beyond its tap region.
    /// </summary>
    public virtual float Spill => 0;

    /// <summary>Whether it may be added or taken away: a wall's window may not, a vase may.</summary>
    public virtual bool Removable => true;

    /// <summary>Whether it may grow, shrink or slide a little.</summary>
    public virtual bool Movable => true;

    /// <summary>
    /// Draws the thing into its box, (0, 0) at the top left to (<see cref="Pen.W"/>, <see cref="Pen.H"/>) at its base
    /// line's right end. The painter may reach a little outside the box with outlines and highlights, never further.
    /// </summary>
    public abstract void Paint(Pen pen);

    /// <summary>A look of this kind drawn from its palettes, patterns, counts, numbers and variations.</summary>
    public Look NewLook(SeededRandom rng)
    {
        var flags = 0;
        for (var i = 0; i < Variations.Count; i++)
        {
            flags |= rng.Chance(Variations[i].OnChance) ? 1 << i : 0;
        }

        return new Look(
            rng.Pick(Mains),
            rng.Pick(Seconds),
            rng.Pick(Accents),
            rng.Pick(Patterns),
            Counts is { } counts ? rng.Between(counts.Min, counts.Max) : 0,
            Numbers is { } numbers ? rng.Between(numbers.Min, numbers.Max) : 0,
            flags,
            rng.NextUInt64());
    }

    public override string ToString() => Name;
}
