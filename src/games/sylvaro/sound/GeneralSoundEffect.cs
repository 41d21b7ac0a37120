namespace Korvani.Game.Sylvaro;

/// <summary>The clips of the general channel, by their place in it.</summary>
public enum GeneralSoundEffect
{
    CashIn,
    CoinIn,
    CardCreditIn,
    Reel_Click,

    /// <summary>The scatter has won free games.</summary>
    Snd_Trigger,
    GambleWin,
    GambleLose,

    /// <summary>A win on a line of the title's own symbol.</summary>
    Vexmir,
    End,
}
