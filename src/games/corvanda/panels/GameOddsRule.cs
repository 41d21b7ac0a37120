namespace Korvani.Game.Corvanda;

/// <summary>The help page: what each symbol pays at the bet of the moment it opens.</summary>
public sealed class GameOddsRule : Component
{
    public event GeneralCmdHandler? OnExitHelpBtnClick;

    /// <summary>One for each paying symbol. Their texts run from three reels to five.</summary>
    public required IReadOnlyList<OddsTile> Rows { get; init; }

    public required SymbolSet Symbols { get; init; }

    public required Button ExitButton { get; init; }

    protected override void OnCreate()
    {
        ExitButton.Clicked += () => OnExitHelpBtnClick?.Invoke();
        var buttonControl = Scenes.Require<ButtonControl>();
        var level = buttonControl.goldCount;

        // Locked symbols go after the other pictures, and before the cards that they pay like.
        var symbols =
            PayTable.Symbols.OrderBy(symbol => symbol >= ResultType.S_A).ThenBy(symbol => GoldLevel.Locks(level, symbol));
        foreach (var (row, symbol) in Rows.Zip(symbols))
        {
            row.oddsImg.Show(Symbols.LookOf(symbol, level));
            foreach (var (line, text) in row.oddsText.Index())
            {
                text.Text = Money.Text(buttonControl.betBaseValue * PayTable.Pay(symbol, PayTable.MinReels + line, level));
            }
        }
    }
}
