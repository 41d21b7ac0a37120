/*
 * Moves the player between two screens: the list with its blind selector, and the table held in
 * gameControl. A press starts a TexasGlobalData request inside Joining; when it succeeds,
 * OnUpdateInitTable leads to InitEnterTable, which fetches the state, creates the table and
 * removes the list. isJoining and isEntering cover the two stages and block further presses, while
 * isListAsked remembers a refresh that had to wait. OnExitRoom goes the other way and rebuilds the
 * list from nothing.
 */
namespace Korvani.Game.Holdem;

/// <summary>
/// The table lobby: it lists the tables by blind, previews, creates and enters them, shows a loading overlay while it
/// waits, and turns into the table once one is entered; leaving the table brings the list back.
/// </summary>
public sealed class GameTableManager : Component
{
    /// <summary>
    /// Goes into both the list request and the create request, so a change affects which tables are
    /// asked for as well as how new ones are made.
    /// </summary>
    public const int ThinkTime = 15;

    private const float ListPause = 0.25f;
    private const float EnterPause = 0.5f;

    /// <summary>
    /// Key that keeps a single list refresh alive and lets InitEnterTable cancel it.
    /// </summary>
    private static readonly RoutineKey ListRefresh = new();

    public TableBaseScoreSelect? tableBaseScoreSelect;
    public Node? createTableBtnObj;
    public ScrollCenterPage? tableSelect;
    public TableCreate? createTable;
    public GameControl? gameControl;

    /// <summary>
    /// True from the start of InitEnterTable until the table state has come or failed.
    /// </summary>
    private bool isEntering;
    /// <summary>
    /// True while a join, sit-down or create request runs inside Joining.
    /// </summary>
    private bool isJoining;
    /// <summary>
    /// A refresh asked for during a join; Joining starts it if no table is entered, and
    /// InitEnterTable clears it.
    /// </summary>
    private bool isListAsked;

    public required Template<TableBaseScoreSelect> Template_TableSelectMain { get; init; }

    public required Template<Button> Template_CreateTable { get; init; }

    public required Node loadingObj { get; init; }

    public required Label loadingText { get; init; }

    public required Template<ScrollCenterPage> Template_TableSelect { get; init; }

    public required Template<TableCreate> Template_CreateTableDetail { get; init; }

    public required Template<GameControl> Template_TableObj { get; init; }

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    /// <summary>
    /// Looked up at each use and possibly null, hence the conditional calls.
    /// </summary>
    private static CanvasSetting? canvasSet => Scenes.Find<CanvasSetting>();

    protected override void OnCreate()
    {
        gmData.OnUpdateInitTable += UpdateInitTable;
        gmData.OnUpdateTableList += UpdateTableList;
    }

    protected override void OnStart()
    {
        ShowLoadingImg(false, "");
        StartList();
    }

    public void ShowLoadingImg(bool state, string text)
    {
        loadingObj.Active = state;
        loadingText.Text = text;
    }

    /// <summary>Asks for the list again; a newer refresh replaces one still waiting.</summary>
    private void StartList()
    {
        Stop(ListRefresh);
        Run(InitTableInfo(), ListRefresh);
    }

    private IEnumerator<Wait> InitTableInfo()
    {
        ShowLoadingImg(true, "加載桌子列表…");
        // The selector has to exist first, because the request below reads its baseScore.
        if (tableBaseScoreSelect is null)
        {
            tableBaseScoreSelect = Template_TableSelectMain.Instantiate(Node);
            tableBaseScoreSelect.OnBaseScoreUpdated = OnBaseScoreUpdated;
        }

        yield return Wait.For(gmData.RequestTableList(tableBaseScoreSelect.baseScore, ThinkTime));
        yield return Wait.Seconds(ListPause);
        ShowLoadingImg(false, "");
        // The carousel and the lone create button exclude each other: the branch taken removes the
        // other one's node and clears its field, so that a later refresh can create it again.
        if (gmData.tableInfo is { Length: > 0 } tables)
        {
            createTableBtnObj?.Destroy();
            createTableBtnObj = null;
            if (tableSelect is null)
            {
                tableSelect = Template_TableSelect.Instantiate(Node);
                tableSelect.OnClickToCreateARoom = OnNewTableClicked;
                tableSelect.OnClickEnterRoom = OnClickEneterTable;
                tableSelect.OnClickToEnterAndSit = OnClickEnterTableAndSitdown;
            }

            // Also called on a carousel that was kept, since the number of tables may have
            // changed.
            tableSelect.SetAmount(tables.Length);
        }
        else
        {
            tableSelect?.Node.Destroy();
            tableSelect = null;
            if (createTableBtnObj is null)
            {
                var button = Template_CreateTable.Instantiate(Node);
                button.Clicked += OnNewTableClicked;
                createTableBtnObj = button.Node;
            }
        }
    }

    public void UpdateTableList()
    {
        // While entering, a failed state request raises this event too; it is ignored then because
        // InitEnterTable starts the list itself.
        if (gameControl is null && !isEntering)
        {
            RefreshList();
        }
    }

    public void OnBaseScoreUpdated() => RefreshList();

    /// <summary>The server takes a list request as leaving any table, so one asked for while a join is on its way waits for it.</summary>
    private void RefreshList()
    {
        if (isJoining)
        {
            isListAsked = true;
        }
        else
        {
            StartList();
        }
    }

    private IEnumerator<Wait> Joining(IEnumerator<Wait> request)
    {
        isJoining = true;
        yield return Wait.For(request);
        isJoining = false;
        // If the join led to a table, the waiting refresh must not go out, as it would take the
        // player away from it.
        if (isListAsked && !isEntering && gameControl is null)
        {
            isListAsked = false;
            StartList();
        }
    }

    /// <summary>Whether a join, a seat or a new table is on its way; a second press then would join twice.</summary>
    private bool IsBusy => isJoining || isEntering;

    public void OnClickEneterTable(int tableIndex)
    {
        if (!IsBusy)
        {
            Run(Joining(gmData.RequestEnterTable(tableIndex)));
        }
    }

    public void OnClickEnterTableAndSitdown(int tableIndex)
    {
        if (IsBusy)
        {
            return;
        }

        // RequestSitDown checks the credit as well but says nothing, so the toast has to come from
        // here. With a maximum of 2000 and a small blind of 20 the player needs (2000 + 400) / 2 =
        // 1200.
        var needed = TexasGlobalData.MiddleBuyIn(gmData.texasTable.MaxBuyIn, gmData.texasTable.SmallBlind);
        if (gmData.player.Credit >= needed)
        {
            Run(Joining(gmData.RequestEnterTableAndSitDown(tableIndex)));
        }
        else
        {
            gmData.ShowMessage("分數不足");
        }
    }

    public void OnNewTableClicked()
    {
        // A non-null field means that the panel is open, so a second press does not stack another.
        if (createTable is not null)
        {
            return;
        }

        createTable = Template_CreateTableDetail.Instantiate(Node);
        createTable.OnComfirmCreateTable = OnComfirmCreateTable;
        createTable.OnExitCreateTable = OnExitCreateTable;
    }

    private void OnComfirmCreateTable((int BaseScore, int MaxIn, int PlayerCount) choice)
    {
        // The panel closes even when the choice is then dropped as busy. The choice is a tuple
        // passed by value, so it outlives the panel.
        OnExitCreateTable();
        if (IsBusy)
        {
            return;
        }

        // MaxIn is a multiple of the blind: 10 with 100 gives a maximum buy-in of 1000.
        Run(Joining(gmData.RequestCreateTable(choice.BaseScore, choice.BaseScore * choice.MaxIn, ThinkTime, choice.PlayerCount)));
    }

    public void OnExitCreateTable()
    {
        createTable?.Node.Destroy();
        createTable = null;
    }

    public void UpdateInitTable(int tableIndex, long tableID, int mainLocID) => Run(InitEnterTable(tableIndex, tableID, mainLocID));

    private IEnumerator<Wait> InitEnterTable(int tableIndex, long tableID, int locID)
    {
        isEntering = true;
        // A refresh still running would ask for the list and so leave the table just joined.
        Stop(ListRefresh);
        ShowLoadingImg(true, "正在進入…");
        canvasSet?.UpdateCanvasScaler(true);
        yield return Wait.Seconds(EnterPause);
        // The seat is stored before the state is requested, so listeners to the update find it; a
        // value other than -1 also releases a waiting RequestStartGame.
        gmData.texasTable.mainLocID = locID;
        yield return Wait.For(gmData.RequestGameInfo(tableID, -1));
        ShowLoadingImg(false, "");
        (isEntering, isListAsked) = (false, false);
        if (!gmData.LastStateArrived)
        {
            // A table whose state did not come is not entered; the list has been asked for again.
            gmData.texasTable.mainLocID = -1;
            canvasSet?.UpdateCanvasScaler(false);
            StartList();
            yield break;
        }

        // Listed tables get their settings here. A created table comes with -1 and keeps those
        // that RequestCreateTable stored.
        if (gmData.tableInfo is { } tables && tableIndex >= 0 && tableIndex < tables.Length)
        {
            gmData.texasTable.InitTableInfo(tables[tableIndex], isSetID: true);
        }

        // The table is created only after the record is filled, and the exit handler is attached
        // once per instance.
        if (gameControl is null)
        {
            gameControl = Template_TableObj.Instantiate(Node);
            gameControl.OnExitRoom += OnExitRoom;
        }

        DestoryTableSelect();
    }

    public void OnExitRoom()
    {
        gameControl?.Node.Destroy();
        gameControl = null;
        canvasSet?.UpdateCanvasScaler(false);
        // With no seat stored, a later offer of a hand waits and is not accepted.
        gmData.texasTable.mainLocID = -1;
        StartList();
    }

    public void DestoryTableSelect()
    {
        tableSelect?.Node.Destroy();
        createTableBtnObj?.Destroy();
        // The fields are cleared along with the nodes because InitTableInfo takes null as the sign
        // to build each part anew.
        tableBaseScoreSelect?.Node.Destroy();
        (tableSelect, createTableBtnObj, tableBaseScoreSelect) = (null, null, null);
    }
}
