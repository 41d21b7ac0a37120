/*
 * Lists the tables a player can join and records which one is chosen. Init builds a
 * DealerSelectItem for a table in one of the stakes tabs, plus a second in the squeeze tab if the
 * table allows it, and listens to their clicks. A tap goes through OnDealerClicked to
 * UpdateSelectedInfo, which sets SelectedId and RequestingDealerRouteId; the road comes back
 * through UpdateSelectedRoute. OnEnterGameClicked ends the choice by setting isDone and destroying
 * the node. Init has to run after OnCreate, which leaves the buttons disabled.
 */
namespace Korvani.Game.Baccarat;

/// <summary>
/// The list of tables, in three tabs: small stakes, large stakes, and the tables that squeeze. A first tap highlights a
/// table and asks the flow for its road; a second tap, or the enter text, enters it.
/// </summary>
public sealed class DealerSelect : Component
{
    public const int SqueezeTab = 2;
    private const int SmallTableMost = 100;

    private readonly Dictionary<int, BaccaratDealerInfo> dealerInfoDict = [];
    private DealerSelectItem? selectingItem;

    public required IReadOnlyList<ScrollPage> DealerListObjs { get; init; }

    public required IReadOnlyList<Button> betBtns { get; init; }

    public required IReadOnlyList<Picture> BgSprites { get; init; }

    public required Image Background { get; init; }

    public required Template<DealerSelectItem> ItemTemplate { get; init; }

    public required Button EnterButton { get; init; }

    /// <summary>Leaves for the lobby from the list; the flow decides when.</summary>
    public required Button LobbyButton { get; init; }

    public required GameRoute Route { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>
    /// Indexed by tab, so a squeeze table is written in one colour in its stakes tab and in another
    /// in the squeeze tab.
    /// </summary>
    public IReadOnlyList<Color> TxtColors { get; init; } = [Color.Bytes(0, 240, 255), Color.Bytes(240, 255, 0), Color.Bytes(255, 200, 160)];

    public int ActiveListId { get; private set; } = SqueezeTab;

    public int SelectedId { get; private set; } = -1;

    /// <summary>The table whose road the flow should fetch; -1 when none is wanted. The flow sets it back.</summary>
    public int RequestingDealerRouteId { get; set; } = -1;

    public bool isDone { get; private set; }

    public BaccaratDealerInfo? SelectedDealer => dealerInfoDict.GetValueOrDefault(SelectedId);

    /// <summary>Fills the tabs afresh, opens one that has tables, and highlights its first.</summary>
    public void Init(IReadOnlyList<BaccaratDealerInfo> tables, int tab)
    {
        isDone = false;
        (selectingItem, SelectedId, RequestingDealerRouteId) = (null, -1, -1);
        dealerInfoDict.Clear();
        DealerListObjs.ToList().ForEach(list => list.content.DestroyChildren());
        foreach (var table in tables)
        {
            dealerInfoDict[table.Id] = table;
            // The limit is inclusive: a table whose highest Baccarat bet is 100 goes to tab 0, one
            // with 101 to tab 1.
            AddItemToList(table.BaccaratMaxBet <= SmallTableMost ? 0 : 1, table);
            if (table.CanSqueeze)
            {
                AddItemToList(SqueezeTab, table);
            }
        }

        // The wanted tab is tried first, then 0, 1 and 2 in order. If tab 2 is wanted but only tab
        // 1 has tables, tab 1 opens; if all are empty, the wanted tab opens with nothing selected.
        ActiveListId = Enumerable.Range(0, DealerListObjs.Count).Prepend(tab).FirstOrDefault(index => Items(index).Any(), tab);
        SetActive_DealerSelectPanel(ActiveListId);
        Background.Picture = BgSprites[ActiveListId];
        foreach (var list in DealerListObjs)
        {
            list.Init();
        }

        if (Items(ActiveListId).FirstOrDefault() is { } first)
        {
            UpdateSelectedInfo(first);
        }

        EnterButton.Interactive = SelectedId >= 0;
        betBtns.ToList().ForEach(button => button.Interactive = true);
    }

    public void UpdateSelectedRoute(BaccaratSimpleResult[] results) => Route.UpdateGameRoute(results);

    /// <summary>
    /// Changes what is shown but not what is selected: SelectedId stays, so the enter button still
    /// leads to a table highlighted in another tab.
    /// </summary>
    public void OnDealerListTypeChanged(int tab)
    {
        PlayerClickSound();
        ActiveListId = tab;
        Background.Picture = BgSprites[tab];
        SetActive_DealerSelectPanel(tab);
        SetChangedStartGameTextColor();
    }

    public void OnEnterGameClicked()
    {
        // Without the isDone check, a further click arriving after the choice would play the sound
        // and destroy the node again.
        if (SelectedId < 0 || isDone)
        {
            return;
        }

        PlayerClickSound();
        isDone = true;
        Node.Destroy();
    }

    public void PlayerClickSound() => Audio.PlayOneShot(HouseSounds.Click);

    // Until the tables have come, there is nothing to choose, and a tab chosen would be undone by their coming.
    protected override void OnCreate()
    {
        EnterButton.Interactive = false;
        betBtns.ToList().ForEach(button => button.Interactive = false);
        EnterButton.Clicked += OnEnterGameClicked;
        for (var tab = 0; tab < betBtns.Count; tab++)
        {
            // The handlers need a copy for each pass, because a for loop has one shared variable
            // and they would all see its final value, betBtns.Count.
            var chosen = tab;
            betBtns[tab].Clicked += () => OnDealerListTypeChanged(chosen);
        }
    }

    /// <summary>
    /// Destroyed children are filtered out so that Init, which has just emptied the lists, cannot
    /// take an old item for the first one.
    /// </summary>
    private IEnumerable<DealerSelectItem> Items(int tab) =>
        DealerListObjs[tab].content.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<DealerSelectItem>()!);

    private void AddItemToList(int tab, BaccaratDealerInfo table)
    {
        var item = ItemTemplate.Instantiate(DealerListObjs[tab].content);
        item.Init(table, TxtColors[tab]);
        item.OnClick += OnDealerClicked;
    }

    private void OnDealerClicked(DealerSelectItem item)
    {
        // Items are compared, not table ids. A squeeze table has two items, so tapping its other
        // one in another tab moves the highlight there instead of entering.
        if (item == selectingItem)
        {
            OnEnterGameClicked();
            return;
        }

        PlayerClickSound();
        UpdateSelectedInfo(item);
    }

    private void UpdateSelectedInfo(DealerSelectItem item)
    {
        // The old item is dimmed before the new one is lit, so passing the same item twice would
        // still leave it lit. Init clears selectingItem first, which keeps this from touching an
        // item it has destroyed.
        selectingItem?.SetHighLightState(false);
        item.SetHighLightState(true);
        selectingItem = item;
        SelectedId = RequestingDealerRouteId = item.Id;
        EnterButton.Caption.Text = LocalizationManager.GetText("Baccarat.ClickToEnterTable", SelectedId);
        EnterButton.Interactive = true;
        SetChangedStartGameTextColor();
    }

    private void SetActive_DealerSelectPanel(int tab)
    {
        for (var index = 0; index < DealerListObjs.Count; index++)
        {
            DealerListObjs[index].Node.Active = index == tab;
            betBtns[index].Face.Alpha = index == tab ? 1 : 0.45f;
        }
    }

    private void SetChangedStartGameTextColor()
    {
        var caption = EnterButton.Caption;
        caption.Style = caption.Style with { Color = ActiveListId is >= 0 and < 3 ? TxtColors[ActiveListId] : Color.Clear };
    }
}
