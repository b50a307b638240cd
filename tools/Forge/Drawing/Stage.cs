using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Lays out a scene the way an illustrator would: things stand on surfaces (a floor's rows, shelves, table tops, the
/// ground, the sea bed) side by side without passing into each other, smaller and paler the further back their surface
/// lies; things on a wall, in the sky or in open water hang in an area of their plane without overlapping. Drawing order
/// is back to front: planes first, then surfaces from the back, a carrier's things just after their carrier.
/// </summary>
internal sealed class Stage(SeededRandom rng)
{
    private readonly List<Surface> _surfaces = [];
    private readonly List<(Thing Thing, float Order)> _things = [];

    public SeededRandom Rng => rng;

    public IReadOnlyList<Surface> Surfaces => _surfaces;

    public IEnumerable<Thing> Things => _things.Select(t => t.Thing);

    /// <summary>Adds a surface; returns its number.</summary>
    public int AddSurface(float y, float left, float right, float scale = 1, float depth = 0)
    {
        _surfaces.Add(new Surface(y, left, right, scale, depth));
        return _surfaces.Count - 1;
    }

    /// <summary>The top of a thing (or a board inside it, <paramref name="fromTop"/> of its height down) as a surface for smaller things.</summary>
    public int SurfaceOn(Thing carrier, float fromTop = 0, float inset = 0.06f)
    {
        var slot = _things.FindIndex(t => ReferenceEquals(t.Thing, carrier));
        var box = carrier.Bounds;
        _surfaces.Add(new Surface(box.Top + (fromTop * box.Height), box.Left + (inset * box.Width), box.Right - (inset * box.Width), carrier.Surface >= 0 ? _surfaces[carrier.Surface].Scale : 1, carrier.Depth, slot));
        return _surfaces.Count - 1;
    }

    /// <summary>
    /// Stands a thing on a surface where it fits: at <paramref name="x"/> when given, elsewhere at random; its width is
    /// scaled by the surface's distance. Null when there is no room.
    /// </summary>
    public Thing? Put(int surface, ThingKind kind, float width, float aspect, float? x = null, float gap = 10)
    {
        var on = _surfaces[surface];
        var w = width * on.Scale;
        var h = w * aspect;
        var span = on.Right - on.Left;
        if (w > span)
        {
            return null;
        }

        for (var attempt = 0; attempt < (x is null ? 40 : 1); attempt++)
        {
            var centre = x ?? rng.Range(on.Left + (w / 2), on.Right - (w / 2));
            if (centre - (w / 2) < on.Left - 0.5f || centre + (w / 2) > on.Right + 0.5f || !Free(surface, centre - (w / 2) - gap, centre + (w / 2) + gap))
            {
                continue;
            }

            return Add(new Thing(kind, centre, on.Y, w, h, kind.NewLook(rng), surface, on.Depth), OrderOf(surface));
        }

        return null;
    }

    /// <summary>Fills a surface from left to right with things of the kinds given, each as wide as its entry says (± a fifth), a gap apart.</summary>
    public List<Thing> Row(int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, float gap)
    {
        var on = _surfaces[surface];
        var placed = new List<Thing>();
        var x = on.Left + (gap * rng.Range(0, 1));
        while (true)
        {
            var (kind, width, aspect) = rng.Pick(kinds);
            var w = width * rng.Range(0.8f, 1.2f) * on.Scale;
            if (x + w > on.Right)
            {
                return placed;
            }

            if (Put(surface, kind, w / on.Scale, aspect, x + (w / 2), gap: 0.5f) is { } thing)
            {
                placed.Add(thing);
            }

            x += w + (gap * rng.Range(0.6f, 1.4f));
        }
    }

    /// <summary>
    /// Hangs a thing in an area of a plane (a wall, the sky, open water) where it overlaps nothing else hanging there.
    /// <paramref name="order"/> puts it among the surfaces: 0 behind everything, a base line's y at that depth.
    /// </summary>
    public Thing? Hang(ThingKind kind, SKRect area, float width, float aspect, float order = 0, float depth = 0, float gap = 16)
    {
        var h = width * aspect;
        if (width > area.Width || h > area.Height)
        {
            return null;
        }

        for (var attempt = 0; attempt < 40; attempt++)
        {
            var cx = rng.Range(area.Left + (width / 2), area.Right - (width / 2));
            var bottom = rng.Range(area.Top + h, area.Bottom);
            var thing = new Thing(kind, cx, bottom, width, h, kind.NewLook(rng), -1, depth);
            if (_things.All(t => t.Thing.Surface >= 0 || !SKRect.Inflate(t.Thing.Bounds, gap, gap).IntersectsWith(thing.Bounds)))
            {
                return Add(thing, order);
            }
        }

        return null;
    }

    /// <summary>The scene in drawing order, each carried surface naming its carrier's slot in that order.</summary>
    public Scene Finish(Theme theme, int layout, ulong backgroundSeed, Light light, SKColor haze)
    {
        var order = Enumerable.Range(0, _things.Count).OrderBy(i => _things[i].Order).ThenBy(i => i).ToList();
        var slotOf = new int[order.Count];
        for (var i = 0; i < order.Count; i++)
        {
            slotOf[order[i]] = i;
        }

        var surfaces = _surfaces.Select(s => s.Owner < 0 ? s : s with { Owner = slotOf[s.Owner] }).ToList();
        return new Scene(theme, layout, backgroundSeed, light, haze, surfaces, order.Select(i => (Thing?)_things[i].Thing).ToList());
    }

    private Thing Add(Thing thing, float order)
    {
        _things.Add((thing, order));
        return thing;
    }

    /// <summary>Surfaces draw from the back (small y) to the front; a carrier's things just after it.</summary>
    private float OrderOf(int surface)
    {
        var on = _surfaces[surface];
        return on.Owner < 0 ? on.Y : _things[on.Owner].Order + 0.5f + (_things.Count * 1e-4f);
    }

    private bool Free(int surface, float left, float right) =>
        _things.All(t => t.Thing.Surface != surface || t.Thing.Bounds.Right <= left || t.Thing.Bounds.Left >= right);
}
