namespace Korvani.GameNetwork;

/// <summary>The free-game option chosen in a reel-buying slot.</summary>
public enum UlvessaFreeGameType
{
    NormalUnknown = 1,
    Normal20Games = 2,
    Normal15Games = 3,
    Normal10Games = 4,
    Normal8Games = 5,
    Normal5Games = 6,
    ExtraUnknown = 7,
    Extra25Games = 8,
    Extra20Games = 9,
    Extra15Games = 10,
    Extra13Games = 11,
    Extra10Games = 12,
    Extra6Games = 13,
    ExtraXGames = 14,
}

/// <summary>The three wild multipliers of a free-game series.</summary>
public enum UlvessaBonusType
{
    x2_3_5 = 1,
    x3_5_8 = 2,
    x5_8_10 = 3,
    x8_10_15 = 4,
    x10_15_30 = 5,
    x15_30_40 = 6,
}

/// <summary>The free-game state of the Vexmir and Corvanda slots, as it travels in a <c>FreeGameCode</c>.</summary>
public readonly record struct SlotUlvessaFreeGameInfo(
    UlvessaFreeGameType ChosenType,
    UlvessaBonusType BonuseType,
    uint RemainChoice,
    uint RemainGames)
{
    private static readonly BitField ChosenTypeBits = new(First: 0, Width: 5);
    private static readonly BitField BonuseTypeBits = new(First: 5, Width: 3);
    private static readonly BitField RemainChoiceBits = new(First: 8, Width: 3);
    private static readonly BitField RemainGamesBits = new(First: 11, Width: 8);

    // A code from the server comes back as it was, with any bits that no field holds.
    private readonly uint otherBits;

    public SlotUlvessaFreeGameInfo(uint code)
        : this(
            (UlvessaFreeGameType)ChosenTypeBits.Read(code),
            (UlvessaBonusType)BonuseTypeBits.Read(code),
            RemainChoiceBits.Read(code),
            RemainGamesBits.Read(code))
    {
        otherBits = code & ~(ChosenTypeBits.Place | BonuseTypeBits.Place | RemainChoiceBits.Place | RemainGamesBits.Place);
    }

    public uint Code =>
        otherBits
        | ChosenTypeBits.Pack((uint)ChosenType)
        | BonuseTypeBits.Pack((uint)BonuseType)
        | RemainChoiceBits.Pack(RemainChoice)
        | RemainGamesBits.Pack(RemainGames);
}
