namespace Korvani.Game.Fish;

/// <summary>The room's fish and how a server seed picks one. Clients must hold the same rows in the same order.</summary>
public static class FishTable
{
    public const int BossType = 24;

    /// <summary>Rarest first, the free-game fish last, so that a client leaving those out maps the fewest seeds apart.</summary>
    public static readonly IReadOnlyList<FishKind> Kinds =
    [
        new(24, 100, 50), new(21, 50, 90), new(20, 40, 150), new(11, 10, 100), new(10, 10, 100), new(9, 30, 250),
        new(8, 20, 350), new(7, 15, 450), new(6, 10, 600), new(5, 8, 800), new(4, 6, 1000), new(3, 5, 1200),
        new(2, 4, 1400), new(1, 3, 1600), new(0, 2, 1800), new(31, 100, 35), new(32, 200, 18), new(33, 500, 7),
    ];

    public static FishKind Find(int typeIndex) => Kinds.First(kind => kind.TypeIndex == typeIndex);

    /// <summary>
    /// The fish a seed makes, drawing in the order every client draws: the row, the spawn point, the turn off the
    /// point's heading. Free-game rows count only when <paramref name="isFreeGameOpen"/>: this client has no free
    /// bullets left and no free-game fish alive.
    /// </summary>
    public static FishSpawn Spawn(int seed, bool isFreeGameOpen, bool isTurned)
    {
        var random = new SeededRandom(seed);
        var counted = Kinds.Where(kind => isFreeGameOpen || !kind.IsFreeGameFish);
        var draw = random.Next(counted.Sum(kind => kind.Weight));
        FishKind? picked = null;
        var hittedWeight = 0;
        foreach (var kind in counted)
        {
            hittedWeight += kind.Weight;
            if (hittedWeight > draw)
            {
                picked = kind;
                break;
            }
        }

        var point = SpawnPoints.Mirror(random.Next(SpawnPoints.Count), isTurned);
        var turn = random.GetRandomVal(-5, 5);
        return new FishSpawn(picked, point, turn);
    }
}

/// <summary>A spawn: no kind when nothing counted. The turn is in degrees about the point's heading.</summary>
public readonly record struct FishSpawn(FishKind? Kind, int Point, float Turn);

/// <summary>Sixteen points on the field's edges; point i + 8 is point i as the half-turned seats see it.</summary>
public static class SpawnPoints
{
    public const int Count = 16;

    private const int Half = Count / 2;

    /// <summary>The point that carries the same fish for a seat at location 2 or 3.</summary>
    public static int Mirror(int point, bool isTurned) => !isTurned ? point : point < Half ? point + Half : point - Half;
}
