using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// The random source of a game scene. It seeds the engine's generator from the clock and mixes in a pool of values taken at
/// the moments the player presses something, so that the draws depend on the player's timing.
/// </summary>
public sealed class RandGenerator : Component
{
    private const int PoolCapacity = 400;
    private const int LongestIdleDrawGap = 10;

    private readonly List<float> numList = [];
    private readonly Queue<int> scriptedInts = [];
    private readonly Queue<float> scriptedFloats = [];
    private int nextFrameToGen;

    /// <summary>For tests: fixes the next results of <see cref="GetNumRang"/> and <see cref="RandomOneByCost"/>.</summary>
    public void Script(params int[] results) => Array.ForEach(results, scriptedInts.Enqueue);

    /// <summary>For tests: fixes the next results of <see cref="GetNumfloatRange"/>.</summary>
    public void ScriptFloats(params float[] results) => Array.ForEach(results, scriptedFloats.Enqueue);

    /// <summary>From min up to but excluding max; min when the two are equal.</summary>
    public int GetNumRang(int min, int max)
    {
        if (scriptedInts.TryDequeue(out var scripted))
        {
            return scripted;
        }

        if (numList.Count == 0)
        {
            return Rng.Range(min, max);
        }

        var drawn = min + (int)(GetOneFromList() * (max - min));
        return Math.Max(min, Math.Min(drawn, max - 1));
    }

    /// <summary>From min to max, both included.</summary>
    public float GetNumfloatRange(float min, float max) =>
        scriptedFloats.TryDequeue(out var scripted) ? scripted : min + (max - min) * GetOneFromList();

    /// <summary>An index drawn by weights that sum to 1; -1 when there are none.</summary>
    public int RandomOneByCost(float[]? weights)
    {
        if (weights is null)
        {
            return -1;
        }

        if (scriptedInts.TryDequeue(out var scripted))
        {
            return scripted;
        }

        // Summed in single precision, which Enumerable.Sum would not do.
        var remainder = weights.Aggregate(0f, (sum, weight) => sum + weight);
        var value = Rng.Value;
        for (var i = 0; i < weights.Length; i++)
        {
            remainder -= weights[i];
            if (remainder <= value)
            {
                return i;
            }
        }

        // Rounding can leave a sliver above the smallest values.
        return weights.Length - 1;
    }

    /// <summary>A value from 0 to 1, out of the pool while that lasts. The newest is taken only when it is the last.</summary>
    public float GetOneFromList()
    {
        if (numList.Count == 0)
        {
            return Rng.Value;
        }

        var index = Rng.Range(0, numList.Count - 1);
        var value = numList[index];
        numList.RemoveAt(index);
        return value;
    }

    // The earlier stream has a say too, or headless runs with different seeds would all play the same on their virtual clock.
    protected override void OnStart() => Rng.Seed((int)Clock.Wall.GetLocalNow().Ticks ^ Rng.Range(0, int.MaxValue));

    protected override void OnFrame()
    {
        if (numList.Count < PoolCapacity && Input.AnyPressed)
        {
            numList.Add(Rng.Value);
        }

        nextFrameToGen = nextFrameToGen > 0 ? nextFrameToGen - 1 : Rng.Range(1, LongestIdleDrawGap);
    }
}
