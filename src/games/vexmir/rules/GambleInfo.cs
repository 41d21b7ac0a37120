namespace Korvani.Game.Vexmir;

/// <summary>The gamble on the last win.</summary>
public sealed class GambleInfo
{
    /// <summary>The gamble is asked for or open.</summary>
    public bool isSelectGamble { get; set; }

    /// <summary>The player leaves the gamble.</summary>
    public bool isSelectTakeWin { get; set; }

    /// <summary>What the current gamble won, or once the panel has closed, what was credited.</summary>
    public float win { get; set; }

    public void Clear()
    {
        isSelectGamble = isSelectTakeWin = false;
        win = 0;
    }
}
