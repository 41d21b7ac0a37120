/*
 * Checks that a seed fixes the sequence of draws, and that 200 draws from -2 up to but not
 * including 3 reach all five values.
 */
namespace Tramello.Engine.Tests;

public sealed class RngTests
{
    [Fact]
    public void A_seed_repeats_the_draws_and_they_cover_their_range()
    {
        static int[] Draw(int seed)
        {
            Rng.Seed(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(-2, 3))];
        }

        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
        Assert.Equal([-2, -1, 0, 1, 2], Draw(7).Distinct().Order());
    }
}
