namespace Korvani.Game.RSF;

/// <summary>The game buttons of a bet table.</summary>
public enum GameButtonType
{
    Double = 0,
    RepeatBet = 1,
    ClearAll = 2,
    Undo = 3,
    BuyConfirm = 4,
    Help = 5,
    Switch = 6,
}
