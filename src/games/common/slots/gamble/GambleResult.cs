using Korvani.GameNetwork;

namespace Korvani.Game.Common;

/// <summary>One gamble that has been played. The win includes the stake, and is 0 for a wrong guess.</summary>
public sealed record GambleResult(GambleSelectItem Choice, GambleSelectItem Card, float Stake, float Win)
{
    /// <summary>By the choice's number, as the server expects, although that sends spades as clubs and clubs as spades.</summary>
    public SlotGameBetType BetType => SlotGameBetType.BetRed + (int)Choice;
}
