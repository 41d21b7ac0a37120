namespace Korvani.Game.Mahjong;

/// <summary>What each event pays, in multiples of the credit base.</summary>
public static class WinLostMlp
{
    public const int WinMingGangMlp = 3;
    public const int LostMingGangMlp = -1;
    public const int WinAnGangMlp = 6;
    public const int LostAnGangMlp = -2;
    public const int WinDianGangMlp = 3;
    public const int LostDianGangMlp = -3;
    public const int OwnHuByZimoMlp = 6;
    public const int OtherHuByZimoMlp = -2;
    public const int OwnHuByOtherMlp = 2;
    public const int OtherHuByMeMlp = -2;

    /// <summary>Paid by the seat whose added kong is robbed; the robber wins as by a self-drawn win.</summary>
    public const int OtherZimoHuByMeMlp = -6;

    /// <summary>To the winner, for each winning horse.</summary>
    public const int WinHorseMlp = 6;

    /// <summary>From each other seat, for each winning horse.</summary>
    public const int LostHorseMlp = -2;
}
