using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class MemoryTrimTests
{
    private const int Block = 4 * 1024 * 1024;

    // Managed garbage as a load leaves it: large arrays, every page written, all held until the load is done
    // (so that no collection meanwhile lets later ones reuse the room of earlier ones), then nothing holds them.
    private static void LeaveGarbage(int blocks)
    {
        var held = new List<byte[]>();
        for (var i = 0; i < blocks; i++)
        {
            var block = GC.AllocateUninitializedArray<byte>(Block);
            block.AsSpan().Fill(1);
            held.Add(block);
        }

        held.Clear();
    }

    [Fact]
    public void A_trim_after_a_load_hands_the_memory_the_garbage_held_back_to_the_system()
    {
        const int Blocks = 30;
        LeaveGarbage(Blocks);
        var trims = MemoryTrim.Trims;
        var before = ResidentMemory.Bytes();

        MemoryTrim.Soon();
        Assert.True(SpinWait.SpinUntil(() => MemoryTrim.Trims != trims, TimeSpan.FromSeconds(30)), "no trim ran");
        var after = ResidentMemory.Bytes();

        Assert.True(before - after > Blocks * (long)Block / 2, $"resident {before >> 20} MiB before the trim, {after >> 20} MiB after it");
    }
}
