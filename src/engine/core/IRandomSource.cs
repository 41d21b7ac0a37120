namespace Tramello.Engine;

/// <summary>Where <see cref="Rng"/> takes its draws from.</summary>
public interface IRandomSource
{
    void Seed(int seed);

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    float Value();

    /// <summary>From min up to but excluding max, which is greater.</summary>
    int Range(int min, int max);
}
