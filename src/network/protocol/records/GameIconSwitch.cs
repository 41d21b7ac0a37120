/*
 * Keeps nineteen on/off switches in the low bits of one number. The named properties only give bit
 * positions their names: each goes through the indexer, which tests or rewrites Code with a
 * one-bit mask, so Code is the sole state.
 */
namespace Korvani.GameNetwork;

/// <summary>One switch per lobby icon, packed one bit each: the games a group may open, or a player's favourites.</summary>
public sealed class GameIconSwitch(uint code)
{
    /// <summary>
    /// One more than the highest bit used below; a switch added at bit 19 would read false and
    /// ignore writes until this is raised.
    /// </summary>
    public const int Count = 19;
    public const uint AllOn = (1u << Count) - 1;

    /// <summary>The switches as they stand now; bits that belong to no switch are dropped.</summary>
    public uint Code { get; private set; } = code & AllOn;

    /// <summary>
    /// The index is the bit's place in the code, so renumbering changes what existing codes mean: 6
    /// turns on bits 1 and 2, Baccarat and Mahjong.
    /// </summary>
    public bool ExchangeCredit { get => this[0]; set => this[0] = value; }
    public bool Baccarat { get => this[1]; set => this[1] = value; }
    public bool Mahjong { get => this[2]; set => this[2] = value; }
    public bool Tessarine { get => this[3]; set => this[3] = value; }
    public bool Sylvaro { get => this[4]; set => this[4] = value; }
    public bool Brimwell { get => this[5]; set => this[5] = value; }
    public bool Galdrin { get => this[6]; set => this[6] = value; }
    public bool Solitaire { get => this[7]; set => this[7] = value; }
    public bool Fish { get => this[8]; set => this[8] = value; }
    public bool Roulette { get => this[9]; set => this[9] = value; }
    public bool Sicbo { get => this[10]; set => this[10] = value; }
    public bool FPC { get => this[11]; set => this[11] = value; }
    public bool Blackjack { get => this[12]; set => this[12] = value; }
    public bool TexasHoldem { get => this[13]; set => this[13] = value; }
    public bool SangongSigle { get => this[14]; set => this[14] = value; }
    public bool Corvanda { get => this[15]; set => this[15] = value; }
    public bool Orchavel { get => this[16]; set => this[16] = value; }
    public bool Helmora { get => this[17]; set => this[17] = value; }
    public bool Castorel { get => this[18]; set => this[18] = value; }

    public bool this[int bit]
    {
        get => (Code & Mask(bit)) != 0;
        set => Code = value ? Code | Mask(bit) : Code & ~Mask(bit);
    }

    /// <summary>
    /// Bits 19 to 31 give an empty mask, so they read false and setting them changes nothing. C#
    /// shifts by the low five bits of the count, so 32 acts as bit 0.
    /// </summary>
    private static uint Mask(int bit) => (1u << bit) & AllOn;
}
