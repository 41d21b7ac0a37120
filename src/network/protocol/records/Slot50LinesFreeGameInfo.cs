namespace Korvani.GameNetwork;

/// <summary>The kind of free games in the 50-line slot.</summary>
public enum Slot50LinesFreeGameType
{
    Normal10Games = 1,
    ExtraUnknown = 2,
    Extra5Games = 3,
    Extra8Games = 4,
    Extra13Games = 5,
}

/// <summary>The free-game state of the 50-line slot, as it travels in a <c>FreeGameCode</c>.</summary>
public readonly record struct Slot50LinesFreeGameInfo(
    Slot50LinesFreeGameType ChosenType,
    uint RemainGames,
    uint ExtraFreeGame,
    uint InsertedBalls)
{
    private static readonly BitField ChosenTypeBits = new(First: 0, Width: 8);
    private static readonly BitField RemainGamesBits = new(First: 8, Width: 5);
    private static readonly BitField ExtraFreeGameBits = new(First: 13, Width: 2);
    private static readonly BitField InsertedBallsBits = new(First: 15, Width: 6);

    // A code from the server comes back as it was, with any bits that no field holds.
    private readonly uint otherBits;

    public Slot50LinesFreeGameInfo(uint code)
        : this(
            (Slot50LinesFreeGameType)ChosenTypeBits.Read(code),
            RemainGamesBits.Read(code),
            ExtraFreeGameBits.Read(code),
            InsertedBallsBits.Read(code))
    {
        otherBits = code & ~(ChosenTypeBits.Place | RemainGamesBits.Place | ExtraFreeGameBits.Place | InsertedBallsBits.Place);
    }

    public uint Code =>
        otherBits
        | ChosenTypeBits.Pack((uint)ChosenType)
        | RemainGamesBits.Pack(RemainGames)
        | ExtraFreeGameBits.Pack(ExtraFreeGame)
        | InsertedBallsBits.Pack(InsertedBalls);
}
