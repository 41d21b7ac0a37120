namespace Korvani.Game.Corvanda;

/// <summary>The panel under the reels. It explains the win being shown, and otherwise greets or counts the free games.</summary>
public sealed class WinResultPanel : Component
{
    private static readonly Color WinningCell = new(1, 0, 0);

    public required SymbolSet Symbols { get; init; }

    public required Node normalTrans { get; init; }

    public required Node panelTrans { get; init; }

    public required Node freeTrans { get; init; }

    public required Label freeText { get; init; }

    /// <summary>The map of the window.</summary>
    public required IReadOnlyDictionary<Cell, Box> winIndexImg { get; init; }

    /// <summary>The colour of a cell of the map that has no part in the win.</summary>
    public required Color bgColor { get; init; }

    /// <summary>One for each reel.</summary>
    public required IReadOnlyList<SymbolView> winRollImg { get; init; }

    public required Label winCreditText { get; init; }

    public required Label winWaysText { get; init; }

    /// <summary>Stands in place of the ways for free games and jackpots.</summary>
    public required Label winJpTipText { get; init; }

    private SlotsGameflow gameFlow => field ??= Scenes.Require<SlotsGameflow>();

    private ButtonControl btnControl => field ??= Scenes.Require<ButtonControl>();

    public void DisablePanel()
    {
        ShowOnly(gameFlow.isPlayingFreeGame ? freeTrans : normalTrans);
        freeText.Text = $"{gameFlow.freeGameCount}";
    }

    public void ShowRollCount(SymbolWin win)
    {
        ShowOnly(panelTrans);
        foreach (var (cell, mark) in winIndexImg)
        {
            mark.Color = win.Cells.Contains(cell) ? WinningCell : bgColor;
        }

        foreach (var (reel, picture) in winRollImg.Index())
        {
            picture.Show(Symbols.LookOf(win.Symbol, btnControl.goldCount));
            picture.Node.Active = win.Cells.Any(cell => cell.Reel == reel);
        }

        winCreditText.Text = LocalizationManager.GetText("Corvanda.Data_Pays", Money.Text(win.Credits));
        winWaysText.Text = LocalizationManager.GetText(win.Ways > 1 ? "Corvanda.Data_Ways" : "Corvanda.Data_Way", win.Ways);
        winJpTipText.Node.Active = win.Symbol is ResultType.Luo or ResultType.Fuzi;
        winWaysText.Node.Active = !winJpTipText.Node.Active;
    }

    protected override void OnCreate() => ShowOnly(normalTrans);

    private void ShowOnly(Node view) =>
        (normalTrans.Active, panelTrans.Active, freeTrans.Active) = (view == normalTrans, view == panelTrans, view == freeTrans);
}
