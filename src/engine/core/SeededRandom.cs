/*
 * Steps a 64-bit state by a fixed amount and scrambles it for each draw.
 */
namespace Tramello.Engine;

/// <summary>A small, fast generator (SplitMix64) whose draws depend on the seed alone.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private const float LargestOf24Bits = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    public void Seed(int seed) => state = (ulong)seed;

    /// <summary>
    /// The top 24 bits over their largest value: both 0 and 1 can occur.
    /// </summary>
    public float Value() => (Next() >> 40) / LargestOf24Bits;

    /// <summary>
    /// The product's high half lies below the span, so max is excluded.
    /// </summary>
    public int Range(int min, int max) => (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
