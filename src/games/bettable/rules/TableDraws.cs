namespace Korvani.Game.RSF;

/// <summary>
/// The random draws of the wheel and the shaker: those of the shared source, and those of the platform's own
/// generator, which the shared source must not feed.
/// </summary>
/// <param name="GetNumRang">The shared source: from min up to, not including, max.</param>
/// <param name="GetNumfloatRange">The shared source: from min to max.</param>
/// <param name="PlatformRange">The platform's: from min up to, not including, max.</param>
/// <param name="PlatformValue">The platform's: from 0 to 1, both included.</param>
public sealed record TableDraws(
    Func<int, int, int> GetNumRang,
    Func<float, float, float> GetNumfloatRange,
    Func<int, int, int> PlatformRange,
    Func<float> PlatformValue)
{
    /// <summary>Both sources from seeded generators, for runs that repeat.</summary>
    public static TableDraws Seeded(int seed)
    {
        var shared = new Random(seed);
        var platform = new Random(unchecked((seed * 31) + 7));
        return new(
            shared.Next,
            (min, max) => min + ((max - min) * shared.NextSingle()),
            platform.Next,
            () => platform.NextSingle());
    }
}
