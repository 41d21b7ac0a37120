namespace Korvani.Game.Holdem;

/// <summary>One table card of the carousel: its index, its chairs and the preview that shows once it rests in the middle.</summary>
public sealed class ScrollChildItem : Component
{
    public const float EnterReach = 300;
    public const float CentreReach = 200;
    public const float PreviewReach = 100;

    private const float TapSlack = 1;
    private const float PreviewDelay = 0.2f;

    private static readonly RoutineKey Preview = new();
    private static readonly int[] ThreeChairs = [1, 4, 7];
    private static readonly int[] FiveChairs = [0, 2, 4, 6, 8];

    public int ID = -1;
    public long tableID;

    public required TableSelectDetail detail { get; init; }

    public required Label IdText { get; init; }

    public required IReadOnlyList<Node> Chairs { get; init; }

    public required Button Button { get; init; }

    public ScrollCenterPage? scrollPage { get; set; }

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    protected override void OnCreate()
    {
        detail.Node.Active = false;
        detail.OnSelectStartGame += () => scrollPage?.OnClickEnterAndSitDown(ID);
        Button.Clicked += OnTapped;
    }

    /// <summary>The chairs that a table of this many seats has.</summary>
    public static IReadOnlyList<int> ChairsOf(int seats) => seats switch { 3 => ThreeChairs, 5 => FiveChairs, _ => [.. Enumerable.Range(0, 9)] };

    /// <summary>Shows a table of the list; a card bound beyond the list shows the index and keeps its chairs.</summary>
    public void Bind(int index)
    {
        ID = index;
        IdText.Text = HoldemText.Whole(index);
        if (gmData.tableInfo is { } tables && index < tables.Length)
        {
            var shown = ChairsOf(tables[index].MaxPlayerCount);
            for (var chair = 0; chair < Chairs.Count; chair++)
            {
                Chairs[chair].Active = shown.Contains(chair);
            }
        }
    }

    private void OnTapped()
    {
        if ((Input.Pointer.Position - Input.Pointer.PressPosition).Length() > TapSlack || scrollPage is null)
        {
            return;
        }

        OnScrollClick();
        if (Math.Abs(Node.WorldPosition.X) > CentreReach)
        {
            scrollPage.MoveToItem(this, 0);
        }
    }

    public void OnScrollClick()
    {
        if (Math.Abs(Node.WorldPosition.X) < EnterReach)
        {
            scrollPage?.OnDoubleClickEnterRoom(ID);
        }
    }

    public void OnScrollPitch()
    {
        Stop(Preview);
        if (Node.IsActiveInTree)
        {
            Run(UpdateTablePlayerDetail(), Preview);
        }
    }

    public void OnScrollMove()
    {
        Stop(Preview);
        detail.Node.Active = false;
    }

    private IEnumerator<Wait> UpdateTablePlayerDetail()
    {
        if (gmData.tableInfo is not { } tables || ID < 0 || ID >= tables.Length)
        {
            yield break;
        }

        tableID = tables[ID].Id;
        yield return Wait.Seconds(PreviewDelay);
        yield return Wait.For(gmData.RequestGameInfo(tableID, ID));
        var table = gmData.texasTable;
        // A table whose state did not come shows nothing, rather than the last table's seats.
        if (gmData.LastStateArrived && table.SmallBlind > 0 && Math.Abs(Node.WorldPosition.X) < PreviewReach)
        {
            detail.Node.Active = true;
            detail.SetTablePlayerInfo(table.PlayerInfos, table.SmallBlind, table.MaxBuyIn, table.MaxPlayerCount);
        }
    }
}
