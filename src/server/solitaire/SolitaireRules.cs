namespace Tramello.Server;

/// <summary>The clock, the tools and the charges that every solitaire game is handed when its scene starts.</summary>
public sealed record SolitaireRules
{
    public float CountDownTime { get; init; } = 60;

    public float TimeForNormalTiles { get; init; } = 5;

    public float TimeForSpecialTiles { get; init; } = 10;

    public float TimeForShowGray { get; init; } = 10;

    public float TimeForBonus { get; init; } = 10;

    public int CountForHelpTip { get; init; } = 3;

    public int CountForShowGray { get; init; } = 3;

    public int CountForUndo { get; init; } = 3;

    /// <summary>Bonus tiles of one deal; 0 would leave the bonus unreachable.</summary>
    public int CountForBonus { get; init; } = 3;

    public float CreditForStartGame { get; init; } = 2;

    public float CreditForBonus { get; init; } = 0.1f;

    /// <summary>A free start, or a bonus that takes credit, would turn the game into a money tap.</summary>
    internal void Check()
    {
        if (CreditForStartGame <= 0 || CreditForBonus < 0 || CountDownTime <= 0 || CountForBonus < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(ServerOptions.Solitaire), this, "A solitaire setting is out of range");
        }
    }
}
