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
        cache.GetOrAdd("a", () => "never");
        cache.GetOrAdd("c", () => "C");

        Assert.Empty(_evicted);
        cache.Trim(TimeSpan.Zero);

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

        cache.Trim(TimeSpan.Zero);
        Assert.Equal(["123456"], _evicted);
        Assert.Equal(6, cache.Bytes);

        cache.Clear();
        Assert.Equal(["123456", "abcdef"], _evicted);
        Assert.Equal((0, 0L), (cache.Count, cache.Bytes));
    }

    [Fact]
    public void Trimming_drops_what_has_gone_unused_for_the_idle_time_and_keeps_what_is_used_every_frame()
    {
        var cache = new LruCache<string, string>(100, 1000, v => v.Length, _evicted.Add, idle: TimeSpan.FromSeconds(2));
        var now = TimeSpan.Zero;
        cache.GetOrAdd("shown", () => "S");
        cache.GetOrAdd("left", () => "L");
        for (; now <= TimeSpan.FromSeconds(2); now += TimeSpan.FromSeconds(0.5))
        {
            cache.Trim(now);
            cache.GetOrAdd("shown", () => "never");
        }

        Assert.Empty(_evicted);
        cache.Trim(now);

        Assert.Equal(["L"], _evicted);
        Assert.Equal(1, cache.Count);
        for (var frame = 0; frame < 10; frame++)
        {
            now += TimeSpan.FromSeconds(1);
            cache.Trim(now);
            Assert.Equal("S", cache.GetOrAdd("shown", () => "never"));
        }

        Assert.Equal(["L"], _evicted);
    }
}
