namespace Korvani.GameNetwork;

/// <summary>One entry of a baccarat table's history: a round's outcome, or a change of shoe.</summary>
public readonly record struct BaccaratSimpleResult(byte PlayerTotal, byte BankerTotal, bool PlayerHasPair, bool BankerHasPair)
{
    public const ushort ShoeChangeCode = 0;

    // Keeps a round of no points and no pairs apart from a change of shoe.
    private const uint PlayedMark = 1;

    private static readonly BitField BankerTotalBits = new(First: 1, Width: 4);
    private static readonly BitField PlayerTotalBits = new(First: 5, Width: 4);
    private static readonly BitField BankerPairBit = new(First: 9, Width: 1);
    private static readonly BitField PlayerPairBit = new(First: 10, Width: 1);

    // A code from the server comes back as it was, with the mark and any bits that no field holds.
    private readonly uint otherBits = PlayedMark;

    public BaccaratSimpleResult(ushort code)
        : this(
            (byte)PlayerTotalBits.Read(code),
            (byte)BankerTotalBits.Read(code),
            PlayerPairBit.Read(code) == 1,
            BankerPairBit.Read(code) == 1)
    {
        IsShuffingGame = code == ShoeChangeCode;
        otherBits = code & ~(BankerTotalBits.Place | PlayerTotalBits.Place | BankerPairBit.Place | PlayerPairBit.Place);
    }

    public bool IsShuffingGame { get; }

    public ushort Code => IsShuffingGame ? ShoeChangeCode : (ushort)RoundCode;

    private uint RoundCode =>
        otherBits
        | BankerTotalBits.Pack(BankerTotal)
        | PlayerTotalBits.Pack(PlayerTotal)
        | BankerPairBit.Pack(BankerHasPair ? 1u : 0u)
        | PlayerPairBit.Pack(PlayerHasPair ? 1u : 0u);
}
