namespace Korvani.Game.Fish;

/// <summary>How a fish dies: alone, with every ordinary fish of another type, or never by a hit.</summary>
public enum FishType
{
    Normal = 0,
    SameTypeBomb = 1,
    SameTypeBombEx = 2,
}

/// <summary>One kind of fish: its type index, what a kill pays in bullet values, and its share of the spawns.</summary>
public readonly record struct FishKind(int TypeIndex, int Odds, int Weight)
{
    /// <summary>Type indices above this are the free-game fish.</summary>
    public const int LastOrdinaryType = 30;

    private const int LeastLockableOdds = 15;

    public bool IsFreeGameFish => TypeIndex > LastOrdinaryType;

    /// <summary>Which offer row of <see cref="FreeGameOffers"/> a free-game fish opens.</summary>
    public int FreeGameTypeIndex => TypeIndex - LastOrdinaryType - 1;

    public bool IsLockable => Odds >= LeastLockableOdds;

    public FishType fishType => BombedType is null ? FishType.Normal : FishType.SameTypeBomb;

    /// <summary>The type whose ordinary fish a bomb takes along.</summary>
    public int? BombedType => TypeIndex switch
    {
        10 => 0,
        11 => 2,
        _ => null,
    };
}
