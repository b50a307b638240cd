/*
 * Checks how LruCache evicts by entry count, by total bytes and by idleness. Cache makes one that
 * takes a string's length as its size in bytes and adds each evicted value to _evicted, so the
 * tests can check both what went and in which order. Entries are first added past a limit or left
 * unused, and then Trim, DropIdle or Clear is called to evict them.
 */
using SpotTheDifference.Platform.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

public class LruCacheTests
{
    private readonly List<string> _evicted = [];

    private LruCache<string, string> Cache(int entries, long bytes) => new(entries, bytes, v => v.Length, _evicted.Add);

    [Fact]
    public void Trimming_drops_the_least_recently_used_beyond_the_count()
    {
        var cache = Cache(entries: 2, bytes: 1000);
        cache.GetOrAdd("a", () => "A");
        cache.GetOrAdd("b", () => "B");
        // The key is present, so its value is returned and the factory's "never" is not stored.
        // This use makes "a" newer than "b", which is why "b" goes first.
        cache.GetOrAdd("a", () => "never");
        cache.GetOrAdd("c", () => "C");

        Assert.Empty(_evicted);
        cache.Trim();

        Assert.Equal(["B"], _evicted);
        Assert.Equal(2, cache.Count);
        Assert.Equal("A", cache.GetOrAdd("a", () => "new"));
        Assert.Equal("B2", cache.GetOrAdd("b", () => "B2"));
    }

    [Fact]
    public void Trimming_keeps_the_bytes_under_the_limit_and_clearing_evicts_everything()
    {
        var cache = Cache(entries: 100, bytes: 10);
        cache.GetOrAdd("old", () => "123456");
        cache.GetOrAdd("new", () => "abcdef");
        Assert.Equal(12, cache.Bytes);

        cache.Trim();
        Assert.Equal(["123456"], _evicted);
        Assert.Equal(6, cache.Bytes);

        cache.Clear();
        // The list holds the whole test's evictions: the first value went in Trim, the second in
        // Clear.
        Assert.Equal(["123456", "abcdef"], _evicted);
        Assert.Equal((0, 0L), (cache.Count, cache.Bytes));
    }

    [Fact]
    public void Dropping_the_idle_frees_what_the_last_trims_saw_unused_and_keeps_what_each_frame_drew()
    {
        var cache = Cache(entries: 100, bytes: 1000);
        cache.GetOrAdd("left", () => "L");
        cache.GetOrAdd("shown", () => "S");
        for (var frame = 0; frame < 3; frame++)
        {
            cache.Trim();
            cache.GetOrAdd("shown", () => "never");
        }

        // "left" was added just before the first of the three trims, so only two of them followed
        // a frame without it. The fourth trim below makes it three, and DropIdle then returns 1.
        Assert.Equal(0, cache.DropIdle(3));
        cache.Trim();
        cache.GetOrAdd("shown", () => "never");

        Assert.Equal(1, cache.DropIdle(3));
        Assert.Equal(["L"], _evicted);
        Assert.Equal("S", cache.GetOrAdd("shown", () => "new"));
        Assert.Equal(1, cache.Count);
    }
}
