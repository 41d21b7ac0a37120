namespace Korvani.Game.Corvanda;

/// <summary>
/// The button of a gold level, whose caption is its stake, and its light: bright on the chosen level, and grey on the
/// others while no key can be pressed.
/// </summary>
public sealed record GoldKey(int Level, Button Button, Image HL)
{
    public ButtonType Type => ButtonType.Gold1 - (Level - GoldLevel.Min);
}
