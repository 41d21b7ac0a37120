namespace Korvani.Game.Dice;

/// <summary>
/// The last fourteen results of a dice table, newest first, and the table's limits. The rows stand in the table's space
/// in front of the board, so that they stay sharp at every camera pose. After a new result has come in the panel glows
/// for a while; the first redraw that shows anything does not.
/// </summary>
public sealed class DiceHistory : Component
{
    public const int Rows = 14;

    private const float GlowAfter = 4;
    private const float GlowFor = 8;

    private readonly List<SpaceNode> tempResultList = [];

    public required GameflowBase gameflow { get; init; }

    /// <summary>Where the rows stand, in front of the board.</summary>
    public required SpaceNode RowHolder { get; init; }

    /// <summary>Fills the row of one result code, at a place from the newest (0).</summary>
    public required Action<SpaceNode, int, int> resultTemplate { get; init; }

    public required Label betRangeText { get; init; }

    public required Node HLAni { get; init; }

    public bool isPlayHLAni { get; private set; }

    public void UpdateHistory()
    {
        tempResultList.ForEach(row => row.Remove());
        tempResultList.Clear();
        var history = gameflow.historyRecord;
        if (history.Count == 0)
        {
            return;
        }

        for (var place = 0; place < Math.Min(history.Count, Rows); place++)
        {
            var row = RowHolder.Child("Row");
            resultTemplate(row, history[history.Count - 1 - place], place);
            tempResultList.Add(row);
        }

        if (isPlayHLAni)
        {
            Run(ShowPanelHL());
        }

        isPlayHLAni = true;
    }

    protected override void OnStart()
    {
        HLAni.Active = false;
        Run(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(0.5f);
        UpdateHistory();
        betRangeText.Text = $"{gameflow.tableMinBet}\r\n{gameflow.tableMaxBet}";
    }

    private IEnumerator<Wait> ShowPanelHL()
    {
        yield return Wait.Seconds(GlowAfter);
        HLAni.Active = true;
        yield return Wait.Seconds(GlowFor);
        HLAni.Active = false;
    }
}
