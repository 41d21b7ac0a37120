namespace Korvani.Game.Sylvaro;

/// <summary>What the start button does: start a spin, or take the gamble's win.</summary>
public enum StartBtnType
{
    Start,
    TakeWin,
}

/// <summary>What the gamble button does: step the multiplier, or open the gamble.</summary>
public enum GambleBtnType
{
    Bet,
    Gamble,
}

/// <summary>What the auto button does: switch auto play, or take the win.</summary>
public enum AutoBtnType
{
    Auto,
    TakeWin,
}
