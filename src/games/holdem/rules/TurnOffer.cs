namespace Korvani.Game.Holdem;

/// <summary>
/// What the own turn offers: the amount that Call puts in (0 for a check), whether a raise is open, and the prompt.
/// </summary>
/// <param name="CallScore">The call, or all the own chips when they do not cover it.</param>
public readonly record struct TurnOffer(int CallScore, bool MayRaise, string CallLabel, string Prompt)
{
    /// <param name="maxBetScore">The highest bet of the round.</param>
    /// <param name="playerBetScore">The own bet of the round.</param>
    /// <param name="remainScore">The own chips.</param>
    /// <param name="remainPlayerCount">Seats that can still act, the own included.</param>
    /// <param name="reach">What the others can still put in beyond the own bet.</param>
    public static TurnOffer Of(int maxBetScore, int playerBetScore, int remainScore, int remainPlayerCount, int reach)
    {
        if (maxBetScore == 0 || playerBetScore >= maxBetScore)
        {
            return new(0, remainPlayerCount >= 2, "讓牌", "讓牌或加注");
        }

        var toCall = maxBetScore - playerBetScore;
        var callScore = Math.Min(toCall, remainScore);
        var mayRaise = toCall < remainScore && remainPlayerCount >= 2 && toCall < Math.Min(reach, remainScore);
        return new(callScore, mayRaise, "跟注 " + HoldemText.Whole(callScore), HoldemText.Fill(mayRaise ? "跟注{0}或加注" : "跟注{0}", callScore));
    }
}
