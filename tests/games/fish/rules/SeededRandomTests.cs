/*
 * Pins the numbers a seeded generator yields, how it treats a negative seed and how many samples a
 * draw uses up. The generator carries state from draw to draw, so the tests start from fresh ones
 * and compare them in step.
 */
namespace Korvani.Game.Fish.Tests;

public class SeededRandomTests
{
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 1649316166)]
    [InlineData(2000000000, 224431583, 2141996799, 1553033465)] // overflows while seeding
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1649316172)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1649316172)]
    public void Every_client_draws_the_same_samples_from_a_seed(int seed, int first, int second, int third)
    {
        var random = new SeededRandom(seed);

        Assert.Equal([first, second, third], new[] { random.Sample(), random.Sample(), random.Sample() });
    }

    [Fact]
    public void A_negative_seed_draws_as_its_magnitude()
    {
        var (plus, minus) = (new SeededRandom(1), new SeededRandom(-1));

        // Kept as an array, because enumerating the query again would draw five further numbers
        // from the same generator.
        var draws = Enumerable.Range(0, 5).Select(_ => plus.Next(100)).ToArray();

        Assert.Equal([24, 11, 46, 77, 65], draws);
        Assert.Equal(draws, Enumerable.Range(0, 5).Select(_ => minus.Next(100)));
    }

    [Fact]
    public void An_empty_range_still_uses_a_sample()
    {
        var (empty, plain) = (new SeededRandom(7), new SeededRandom(7));

        Assert.Equal(0, empty.Next(0));
        // Next(0) took one sample, so this discarded one brings the plain generator level before
        // the two are compared.
        plain.Sample();

        Assert.Equal(plain.Sample(), empty.Sample());
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(empty.Next(0, 2), 0, 1));
    }
}
