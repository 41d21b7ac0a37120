namespace Korvani.Game.Dice;

/// <summary>
/// The last fourteen results of a dice table, newest first, and the table's limits. After a new result has come in the
/// panel glows for a while; the first redraw that shows anything does not.
/// </summary>
public sealed class DiceHistory : Component
{
    public const int Rows = 14;

    private const float GlowAfter = 4;
    private const float GlowFor = 8;

    private readonly List<Node> tempResultList = [];

    public required GameflowBase gameflow { get; init; }

    /// <summary>Makes the row of one result code, at a place from the newest (0), under a parent.</summary>
    public required Action<Node, int, int> resultTemplate { get; init; }

    public required Label betRangeText { get; init; }

    public required Node HLAni { get; init; }

    public bool isPlayHLAni { get; private set; }

    public void UpdateHistory()
    {
        tempResultList.ForEach(row => row.Destroy());
        tempResultList.Clear();
        var history = gameflow.historyRecord;
        if (history.Count == 0)
        {
            return;
        }

        for (var place = 0; place < Math.Min(history.Count, Rows); place++)
        {
            var row = Node.Child("Row");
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
