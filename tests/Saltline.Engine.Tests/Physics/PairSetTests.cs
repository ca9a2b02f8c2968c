/*
 * Drives PairSet and the library's HashSet with the same random adds and removals, and expects the
 * same answer from both at each Add.
 */
namespace Saltline.Engine.Tests;

public sealed class PairSetTests
{
    [Fact]
    public void Keys_come_and_go_as_in_an_ordinary_set_through_growth_and_long_runs()
    {
        var set = new PairSet();
        var expected = new HashSet<long>();
        var random = new RandomSource(7);

        // Few ids, so that the same keys come back often, and runs of neighbours form and break.
        for (int i = 0; i < 200_000; i++)
        {
            int a = random.Range(1, 400);
            int b = random.Range(1, 400);
            // The smaller id fills the upper half, so (5, 3) and (3, 5) both give 3 << 32 | 5.
            long key = (long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b);
            if (random.Chance(0.6f))
                Assert.Equal(expected.Add(key), set.Add(key));
            else
            {
                expected.Remove(key);
                set.Remove(key);
            }
        }
        // A false here means the key is still held; the true further down means its removal took.
        foreach (long key in expected)
            Assert.False(set.Add(key));
        foreach (long key in expected)
            set.Remove(key);
        foreach (long key in expected)
            Assert.True(set.Add(key));
    }
}
