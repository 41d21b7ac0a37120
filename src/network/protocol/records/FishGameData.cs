namespace Korvani.GameNetwork;

/// <summary>A fish player's cards and free-game state. Values are not cut to their bits, so callers keep them in range.</summary>
public readonly record struct FishGameData(
    int RemainFrozen,
    int RemainLock,
    int FreeGameBulletValue,
    int FreeGameMultiplier,
    int FreeGameRemainCount)
{
    private static readonly BitField FreeGameBulletValueBits = new(First: 0, Width: 5);
    private static readonly BitField FreeGameMultiplierBits = new(First: 5, Width: 6);
    private static readonly BitField FreeGameRemainCountBits = new(First: 11, Width: 6);
    private static readonly BitField RemainFrozenBits = new(First: 17, Width: 4);
    private static readonly BitField RemainLockBits = new(First: 21, Width: 4);

    // A code from the server comes back as it was, with any bits that no field holds.
    private readonly uint otherBits;

    public FishGameData(uint code)
        : this(
            (int)RemainFrozenBits.Read(code),
            (int)RemainLockBits.Read(code),
            (int)FreeGameBulletValueBits.Read(code),
            (int)FreeGameMultiplierBits.Read(code),
            (int)FreeGameRemainCountBits.Read(code))
    {
        otherBits = code & ~(FreeGameBulletValueBits.Place | FreeGameMultiplierBits.Place | FreeGameRemainCountBits.Place
            | RemainFrozenBits.Place | RemainLockBits.Place);
    }

    public uint Code =>
        otherBits
        + RemainFrozenBits.Shift(RemainFrozen)
        + RemainLockBits.Shift(RemainLock)
        + FreeGameBulletValueBits.Shift(FreeGameBulletValue)
        + FreeGameMultiplierBits.Shift(FreeGameMultiplier)
        + FreeGameRemainCountBits.Shift(FreeGameRemainCount);
}
