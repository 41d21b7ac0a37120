namespace Korvani.GameNetwork;

/// <summary>The kind of a slot record: lines, reels bought, a gamble's guess, a gold level or a jackpot.</summary>
public enum SlotGameBetType
{
    Bet1Line = 1,
    Bet10Lines = 2,
    Bet20Lines = 3,
    Bet30Lines = 4,
    Bet50Lines = 5,
    Bet50LinesExtra = 6,
    Bet1Real = 11,
    Bet2Reals = 12,
    Bet3Reals = 13,
    Bet4Reals = 14,
    Bet5Reals = 15,
    Bet5RealsExtra = 16,
    BetRed = 21,
    BetBlack = 22,
    BetHeart = 23,
    BetDiamond = 24,
    BetClub = 25,
    BetSpades = 26,
    Bet1Gold = 31,
    Bet2Gold = 32,
    Bet3Gold = 33,
    Bet4Gold = 34,
    Bet5Gold = 35,
    BetJackpot = 36,
}

/// <summary>A slot game's bet, as it travels in a <c>BetCode</c>.</summary>
public readonly record struct SlotGameBetInfo(SlotGameBetType BetType, uint Multiplier, uint BaseCreditx100)
{
    private static readonly BitField BetTypeBits = new(First: 0, Width: 6);
    private static readonly BitField MultiplierBits = new(First: 6, Width: 4);
    private static readonly BitField BaseCreditx100Bits = new(First: 10, Width: 10);

    // A code from the server comes back as it was, with any bits that no field holds.
    private readonly uint otherBits;

    public SlotGameBetInfo(uint code)
        : this(
            (SlotGameBetType)BetTypeBits.Read(code),
            MultiplierBits.Read(code),
            BaseCreditx100Bits.Read(code))
    {
        otherBits = code & ~(BetTypeBits.Place | MultiplierBits.Place | BaseCreditx100Bits.Place);
    }

    public uint Code =>
        otherBits
        | BetTypeBits.Pack((uint)BetType)
        | MultiplierBits.Pack(Multiplier)
        | BaseCreditx100Bits.Pack(BaseCreditx100);
}
