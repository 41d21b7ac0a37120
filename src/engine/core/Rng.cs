namespace Tramello.Engine;

/// <summary>The main thread's one random generator. A test replaces <see cref="Source"/> to script its draws.</summary>
public static class Rng
{
    public static IRandomSource Source { get; set; } = new SeededRandom(0);

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    public static float Value => Source.Value();

    public static void Seed(int seed) => Source.Seed(seed);

    /// <summary>From min up to but excluding max; min when the two are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Range(min, max);

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
