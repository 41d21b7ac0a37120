namespace Korvani.Game.Corvanda;

/// <summary>The button of a gold level, whose caption is its stake, and the light that marks it as the chosen one.</summary>
public sealed record GoldKey(int Level, Button Button, Node HL)
{
    public ButtonType Type => ButtonType.Gold1 - (Level - GoldLevel.Min);
}
