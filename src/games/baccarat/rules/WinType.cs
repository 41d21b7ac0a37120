namespace Korvani.Game.Baccarat;

/// <summary>Which side a hand went to.</summary>
public enum WinType
{
    Player = 0,
    Banker = 1,
    Tie = 2,
}
