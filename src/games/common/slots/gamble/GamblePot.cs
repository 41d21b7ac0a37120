using static Korvani.Game.Common.GambleSelectItem;

namespace Korvani.Game.Common;

/// <summary>A win that is being gambled: the stake on the next card, and what is held back beside it.</summary>
public sealed class GamblePot
{
    public const int MostGambles = 3;
    public const float LargestStake = 50000;
    public const int ColourPay = 2;
    public const int SuitPay = 4;

    private const int Chances = 10000;
    private const int ColourChances = 4500;
    private const int SuitChances = 2250;

    private int gambleCount;

    public GamblePot(float win)
    {
        reservedToGamble = win;
        Restake();
    }

    /// <summary>The cards that can be drawn, the red ones first.</summary>
    public static IReadOnlyList<GambleSelectItem> Cards { get; } = [Hearts, Block, Spades, Phillips];

    public float gambleBet { get; private set; }

    public float reservedToGamble { get; private set => field = Money.Round(value); }

    /// <summary>What the player gets by stopping now.</summary>
    public float Amount => Money.Round(gambleBet + reservedToGamble);

    /// <summary>Draws the card and settles the stake.</summary>
    /// <param name="draw">Gives a number from its first argument up to but excluding its second.</param>
    public GambleResult Play(GambleSelectItem choice, Func<int, int, int> draw)
    {
        var card = GenerateResult(choice, draw);
        var pay = choice == card ? SuitPay : choice == ColourOf(card) ? ColourPay : 0;
        var result = new GambleResult(choice, card, gambleBet, gambleBet * pay);
        gambleCount++;
        gambleBet = 0;
        reservedToGamble += result.Win;
        return result;
    }

    /// <summary>Takes the next stake from what is held back. False when the gambles or the money are used up.</summary>
    public bool Restake()
    {
        gambleBet = gambleCount < MostGambles ? Math.Min(reservedToGamble, LargestStake) : 0;
        reservedToGamble -= gambleBet;
        return gambleBet > 0;
    }

    private static GambleSelectItem ColourOf(GambleSelectItem card) => card is Hearts or Block ? Red : Black;

    private static GambleSelectItem GenerateResult(GambleSelectItem choice, Func<int, int, int> draw)
    {
        var luck = draw(0, Chances);
        if (choice is Red or Black)
        {
            var isRed = (luck < ColourChances) == (choice == Red);
            return Cards[isRed ? draw(0, 2) : draw(2, 4)];
        }

        return luck < SuitChances ? choice : Cards.Where(card => card != choice).ElementAt(draw(0, Cards.Count - 1));
    }
}
