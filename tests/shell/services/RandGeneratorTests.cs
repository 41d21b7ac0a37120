/*
 * Checks the random values that RandGenerator collects from presses and the draws it makes from
 * them. FixedSource replaces the shared Rng.Source before the generator is attached, so a test
 * knows the value each press stores. Pool does the pressing, and the draws are then compared with
 * hand-worked results.
 */
using System.Numerics;

namespace Tramello.Shell.Tests;

public sealed class RandGeneratorTests : IDisposable
{
    private readonly EmptyScene scene = new();
    private readonly FixedSource source = new();
    private readonly RandGenerator random;

    public RandGeneratorTests()
    {
        Rng.Source = source;
        random = Scenes.Root.Attach(new RandGenerator());
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The value is scaled over the range: 0.25 from -4 to 4 gives -4 + 0.25 * 8 = -2. A value of 1
    /// would reach the excluded maximum, so it gives 9 for 0 to 10.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0, 10, 9)]
    [InlineData(1f, 0, 10, 9)]
    [InlineData(0.25f, -4, 4, -2)]
    [InlineData(1f, 4, 4, 4)]
    public void A_value_pooled_by_a_press_gives_one_draw_within_the_range(float pooled, int min, int max, int drawn)
    {
        Pool(pooled);

        Assert.Equal(drawn, random.GetNumRang(min, max));
        Assert.Equal(0, random.GetOneFromList());
    }

    [Fact]
    public void The_newest_pooled_value_is_taken_last()
    {
        Pool(0.1f, 0.2f, 0.3f);

        Assert.Equal([0.2f, 0.1f, 0.3f, 0], Enumerable.Range(0, 4).Select(_ => random.GetOneFromList()));
    }

    [Fact]
    public void The_pool_holds_four_hundred_values()
    {
        Pool([.. Enumerable.Repeat(1f, 410)]);

        Assert.Equal(400, Enumerable.Range(0, 410).Sum(_ => random.GetOneFromList()));
    }

    /// <summary>
    /// Intervals are dealt from 1 downwards: weight 0.2 starts at 0.8, so 0.81 picks index 0, and
    /// 0.5 still falls to index 1. Null or empty weights give -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.81f, 0)]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.5f, 1)]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.49f, 2)]
    [InlineData(new[] { 0.65f, 0.35f }, 0f, 1)]
    [InlineData(new float[0], 0.5f, -1)]
    [InlineData(null, 0.5f, -1)]
    public void The_first_weight_takes_the_top_of_the_interval(float[]? weights, float value, int index)
    {
        source.Next = value;

        Assert.Equal(index, random.RandomOneByCost(weights));
    }

    private void Pool(params float[] values)
    {
        foreach (var value in values)
        {
            source.Next = value;
            scene.Player.ClickAt(Vector2.Zero);
            scene.Player.Frames();
        }

        // Draws beyond the pooled values must add nothing, which the sum of 400 depends on.
        source.Next = 0;
    }

    /// <summary>Gives one value, and the top of every range.</summary>
    private sealed class FixedSource : IRandomSource
    {
        public float Next { get; set; }

        public void Seed(int seed)
        {
        }

        public float Value() => Next;

        public int Range(int min, int max) => max - 1;
    }
}
