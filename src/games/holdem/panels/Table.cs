/*
 * Draws one table and follows the hand's states. OnStart subscribes to the game flow, picks the
 * slots for the table's seat count and creates the sit icons and the action panel. UpdatePlayer
 * rotates seats so that the own one is in the middle, and Place gives each player its anchors.
 * UpdateGamePlayingState gathers the common cards between hands and starts CheckOpenCard, which
 * waits on dealPokerIndex before turning cards. Chairs, seat anchors and icons are indexed by
 * display position, which posIndex maps to a slot.
 */
using System.Globalization;
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>
/// One hold'em table's furniture: the nine slots with their chairs and anchors, the sit icons of free seats, the five
/// common cards, the pot, the id and entry-fee lines, the dealer button, the tips and the help panel. It draws the own
/// seat in the middle slot, opens and gathers the common cards as the hand moves, and lights the winning cards.
/// </summary>
public sealed class Table : Component
{
    public const string OpenState = "fanPai";
    public const string FoldState = "shouPai";
    public const int Slots = 9;

    /// <summary>
    /// Percentages of a pot, used to work the house's fee back from what the winner receives.
    /// </summary>
    private const float HouseShare = 5;
    private const float WinnerShare = 95;

    /// <summary>
    /// Lets a later state replace an opening that is still waiting, so two routines do not turn the
    /// same cards.
    /// </summary>
    private static readonly RoutineKey OpenCards = new();
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    // Display position -> slot, and the chairs that never show, by seat count.
    private static readonly int[] ThreeSlots = [1, 4, 7];
    private static readonly int[] FiveSlots = [0, 2, 4, 6, 8];

    /// <summary>
    /// One highlight per common card, created as its child in OnCreate and switched together with
    /// the card's tint.
    /// </summary>
    private readonly Node?[] pokerHL = new Node?[5];
    private GamePokerHelpTip? helpTip;
    private Node? bankerIconObj;
    private Label? tipActionText;
    private Label? tipResultText;

    public int TotalPoolCredit;
    public int selectLocID = -1;
    /// <summary>
    /// The index is a display position and the value a slot: at a three-seat table position 1 is
    /// slot 4.
    /// </summary>
    public int[] posIndex = [.. Enumerable.Range(0, Slots)];
    /// <summary>
    /// How many common cards may be open, counted from the left; 3 opens cards 0 to 2. Gathering
    /// sets it to -1, which makes the next opening wait.
    /// </summary>
    public int dealPokerIndex = -1;
    /// <summary>
    /// True until a hand starts with at least two players. While it is true, WaitStart clears
    /// nothing, and the next such start takes the pot from the table data.
    /// </summary>
    public bool isFirstView = true;
    public bool isStartGame;
    /// <summary>
    /// Rebuilt in OnStart in display order, unlike allChairsImg, which is in slot order.
    /// </summary>
    public List<Image> normalChairsImg = [];
    public List<Node> childPos = [];
    public List<SitIcon> seatIconObj = [];

    public GeneralHandler<int>? OnClickSitDownIcon;
    public GeneralCmdHandler? OnConfrimLeaveRoom;

    public required Template<GamePokerHelpTip> Template_HelpTipObj { get; init; }

    public required Template<PlayerButtonControl> Template_ButtonObj { get; init; }

    public required Template<SitIcon> Template_SitIconObj { get; init; }

    public required Template<Node> Template_WinHL { get; init; }

    public required Template<Label> Template_TipAction { get; init; }

    public required Template<Label> Template_TipResultType { get; init; }

    public required Template<Node> Template_BankerIcon { get; init; }

    /// <summary>The "Chair" group; the other five groups hold one anchor per slot likewise.</summary>
    public required Node seatIconTrans { get; init; }

    public required Node seatTrans { get; init; }

    public required Node chipTrans { get; init; }

    public required Node bankerTrans { get; init; }

    public required Node foldPokerTrans { get; init; }

    public required Node foldPokerEndTrans { get; init; }

    public required IReadOnlyList<Image> resultImg { get; init; }

    public required IReadOnlyList<Animator> resultImgAni { get; init; }

    public required IReadOnlyList<Image> allChairsImg { get; init; }

    public required Label creditJpText { get; init; }

    public required Node JackpotImage { get; init; }

    public required Label tableTipText { get; init; }

    public required Label tableIDText { get; init; }

    /// <summary>Where the action panel, the help panel and the toasts go.</summary>
    public required Node PanelParent { get; init; }

    public required SoundManager soundManager { get; init; }

    /// <summary>
    /// Null until OnStart creates it, so calls that use the panel must come later.
    /// </summary>
    public PlayerButtonControl buttonControl { get; private set; } = null!;

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    private TexasGameflow gameflow => field ??= Scenes.Require<TexasGameflow>();

    private GameControl gameControl => field ??= Scenes.Require<GameControl>();

    protected override void OnCreate()
    {
        for (var k = 0; k < resultImg.Count; k++)
        {
            // The highlight is a child of the card's node and therefore disappears with the card.
            pokerHL[k] = Template_WinHL.Instantiate(resultImg[k].Node);
            pokerHL[k]!.Active = false;
            resultImg[k].Node.Active = false;
            resultImgAni[k].Enabled = false;
        }

        ShowPot(0);
    }

    protected override void OnStart()
    {
        gameflow.OnGamePlayingStateUpdated += UpdateGamePlayingState;
        gameflow.OnUpdateTablePokerHL += ShowTablePokerHL;
        gameflow.OnUpdateShowSelfResultTip += ShowSelfResultLevelTip;
        gameflow.OnShowBankerIcon += ShowBankerIcon;
        // The layout is fixed here from the table's seat count, so gmData.texasTable has to
        // describe this table before OnStart runs.
        var count = gmData.texasTable.MaxPlayerCount;
        posIndex = count switch { 3 => ThreeSlots, 5 => FiveSlots, _ => [.. Enumerable.Range(0, Slots)] };
        for (var slot = 0; slot < Slots; slot++)
        {
            allChairsImg[slot].Node.Active = posIndex.Contains(slot);
        }

        normalChairsImg = [.. posIndex.Select(slot => allChairsImg[slot])];
        childPos = [.. posIndex.Select(slot => Anchor(seatTrans, slot))];
        for (var p = 0; p < posIndex.Length; p++)
        {
            // The icons join the group that also holds the chair anchors. Anchor reads children by
            // index, so the nine anchors must keep the first nine places.
            var icon = Template_SitIconObj.Instantiate(seatIconTrans);
            icon.Node.Name = $"sitIcon{p}";
            // Each icon knows its seat from the start, so that an empty table can be sat at before any layout.
            icon.SeatText.Text = HoldemText.Whole(p);
            icon.SeatText.Node.Active = false;
            // The handler gets the icon, not p, because UpdatePlayer may rewrite the seat number
            // in its text before the tap.
            icon.Button.Clicked += () => OnSitDownClick(icon);
            icon.Node.WorldPosition = Anchor(seatIconTrans, posIndex[p]).WorldPosition;
            seatIconObj.Add(icon);
        }

        ShowPot(0);
        // The least entry is 20 small blinds: a blind of 5 fills in 100.
        tableTipText.Text = HoldemText.Fill("参赛费: {0}/{1}", 20 * gmData.texasTable.SmallBlind, gmData.texasTable.MaxBuyIn);
        buttonControl = Template_ButtonObj.Instantiate(PanelParent);
        buttonControl.OnGameButtonClicked += OnGameButtonClicked;
        buttonControl.OnShowActionTip += OnShowActionTip;
    }

    protected override void OnDestroy()
    {
        // The panels hang under PanelParent rather than this node, so they are destroyed
        // explicitly. The panel may be null if OnStart did not run.
        buttonControl?.Node.Destroy();
        helpTip?.Node.Destroy();
    }

    /// <summary>Slot k of an anchor group.</summary>
    public static Node Anchor(Node group, int slot) => group.Children[slot];

    /// <summary>The display position of a server seat: the own seat always sits in the middle.</summary>
    public static int DisplayPosition(int seat, int ownSeat, int seatCount)
    {
        // Without an own seat there is nothing to centre, so seats keep their server order.
        if (ownSeat < 0)
        {
            return seat;
        }

        var middle = (seatCount - 1) / 2;
        // C# remainders keep the sign, hence the added seatCount. With nine seats and own seat 7
        // the middle is 4: seat 7 gives 4, and seat 0 gives -3, which becomes 6.
        return ((seat - ownSeat + middle) % seatCount + seatCount) % seatCount;
    }

    public void UpdatePlayer(int selfSeatID, int maxPlayerCount, int emptyListCount, IReadOnlyList<TexasPlayer> player, TxHoldemPlayerInfo[] playerInfos)
    {
        // Seats in the report start out as free; Place then hides the icons of those that are
        // taken.
        for (var p = 0; p < playerInfos.Length && p < seatIconObj.Count; p++)
        {
            SetTableSitIconState(p, true);
        }

        // With no own seat, or with nobody seated, the icons are shown but neither renumbered nor
        // covered.
        if (selfSeatID == -1 || emptyListCount >= playerInfos.Length)
        {
            return;
        }

        var middle = (maxPlayerCount - 1) / 2;
        for (var p = 0; p < seatIconObj.Count; p++)
        {
            // The inverse of DisplayPosition: with nine seats and own seat 7, position 6 gives 9,
            // which wraps to seat 0. One wrap is enough, because the offset from the own seat is
            // at most half the table.
            var seat = selfSeatID + p - middle;
            seat += seat < 0 ? maxPlayerCount : seat >= maxPlayerCount ? -maxPlayerCount : 0;
            seatIconObj[p].SeatText.Text = HoldemText.Whole(seat);
        }

        foreach (var seat in player)
        {
            Place(seat, DisplayPosition(seat.mPlayer.ID, selfSeatID, maxPlayerCount));
        }
    }

    /// <summary>
    /// Undoes the rotation: position and server seat are the same number again, for the icons and
    /// for the players.
    /// </summary>
    public void InitTablePlayerPos(IReadOnlyList<TexasPlayer> player)
    {
        for (var p = 0; p < seatIconObj.Count; p++)
        {
            seatIconObj[p].SeatText.Text = HoldemText.Whole(p);
            SetTableSitIconState(p, true);
        }

        foreach (var seat in player)
        {
            Place(seat, seat.mPlayer.ID);
        }
    }

    private void Place(TexasPlayer seat, int position)
    {
        // A position outside the layout leaves the player's anchors and seatID as they were.
        if (position < 0 || position >= posIndex.Length)
        {
            return;
        }

        // seatID becomes the display position; the server's seat number remains in mPlayer.ID.
        seat.seatID = position;
        SetTableSitIconState(position, false);
        var slot = posIndex[position];
        seat.betChipPos = Anchor(chipTrans, slot).WorldPosition;
        seat.bankerPos = Anchor(bankerTrans, slot).WorldPosition;
        seat.foldPokerPos = Anchor(foldPokerTrans, slot).WorldPosition;
        seat.foldPokerEndPos = Anchor(foldPokerEndTrans, slot).WorldPosition;
    }

    public void SetTableSitIconState(int seatID, bool state)
    {
        // Indexes outside the icons are ignored, so callers may pass -1.
        if (seatID >= 0 && seatID < seatIconObj.Count)
        {
            seatIconObj[seatID].Node.Active = state;
            // The chair picture goes with the icon: both show for a free seat and both hide for a
            // taken one.
            normalChairsImg[seatID].Node.Active = state;
        }
    }

    public void ResetTableState(int pokerDealIndex)
    {
        // No card is open yet, so whatever lies on the table is gathered and the pot starts at
        // zero.
        if (pokerDealIndex <= 0)
        {
            Run(PlayDealCardAni(0, 5, isFold: true));
            ShowPot(0);
            return;
        }

        var cards = gmData.texasTable.CommonCards ?? [];
        for (var k = 0; k < resultImg.Count; k++)
        {
            // Opening skips cards that are already visible, so they are hidden first to be turned
            // again from the left.
            resultImg[k].Node.Active = false;
            if (k < cards.Length && cards[k] > 0)
            {
                resultImg[k].Picture = HoldemCardPictures.Of(cards[k]);
            }
        }

        Run(PlayDealCardAni(0, pokerDealIndex, isFold: false));
        isFirstView = true;
    }

    public void UpdateShowTableStandBtn(bool isStart)
    {
        // False changes nothing; isStartGame is cleared by the GameStart and Preflop states
        // instead.
        if (isStart)
        {
            isStartGame = true;
            buttonControl.SetTableStandBtnState(false);
        }
    }

    /// <summary>
    /// Adds to the shown pot, so betCredit must be the increase and not a new total.
    /// </summary>
    public void UpdateJackPotWithBet(int betCredit) => ShowPot(TotalPoolCredit + betCredit);

    public void UpdatePoolCreditWithWin(float winCredit)
    {
        // The win is what remains after the fee, so the fee is 5/95 of it, rounded up: a win of 95
        // gives 5 and clears a pot of 100. A win of 50 gives 2.63, hence 3, and leaves 47.
        // Rounding up could take more than is left, so the pot stops at zero.
        var fee = (int)MathF.Ceiling(winCredit * HouseShare / WinnerShare);
        ShowPot(Math.Max(0, TotalPoolCredit - (int)winCredit - fee));
    }

    public void ShowPot(int pot)
    {
        TotalPoolCredit = pot;
        creditJpText.Text = HoldemText.Whole(pot);
    }

    public void UpdateGamePlayingState(TexasPoker.GameState state)
    {
        switch (state)
        {
            // On a first view the cards that ResetTableState may have just opened are left alone.
            case TexasPoker.GameState.WaitStart when !isFirstView:
                // Offers standing up between hands to a seated player, unless
                // UpdateShowTableStandBtn has already announced the start.
                if (!isStartGame && gameControl.isMainPlayerInTable)
                {
                    buttonControl.SetTableStandBtnState(true);
                }

                ShowPot(0);
                // The range covers five cards, but the hidden ones are skipped without sound or
                // delay.
                Run(PlayDealCardAni(0, 5, isFold: true));
                break;
            case TexasPoker.GameState.GameStart or TexasPoker.GameState.Preflop:
                isStartGame = false;
                tableIDText.Text = HoldemText.Fill("TableID:{0},GameID:{1}", gmData.texasTable.Id, gameflow.gameID);
                // Later bets are added to the shown pot, so someone who joins midway needs the
                // table's own figure once as a base.
                if (isFirstView && gameflow.gamePlayerList.Count >= 2)
                {
                    ShowPot(gmData.texasTable.PoolCreditShow);
                    isFirstView = false;
                }

                break;
            case TexasPoker.GameState.Flop or TexasPoker.GameState.Turn or TexasPoker.GameState.River:
                Stop(OpenCards);
                // One open card is enough to go on: the routine shows as many as dealPokerIndex
                // allows, and those already visible are skipped.
                Run(CheckOpenCard(1), OpenCards);
                break;
            case TexasPoker.GameState.RiverOver or TexasPoker.GameState.Compare:
                Stop(OpenCards);
                // The comparison needs the whole board, so this waits until five cards may be
                // open.
                Run(CheckOpenCard(5), OpenCards);
                break;
            case TexasPoker.GameState.CalculateWin:
                // The lasting hint about the own hand is hidden before the results are shown.
                tipResultText?.Node.Parent!.Active = false;
                break;
        }
    }

    /// <summary>Waits for the server to open at least this many cards, then shows those it has opened.</summary>
    private IEnumerator<Wait> CheckOpenCard(int least)
    {
        yield return Wait.Until(() => dealPokerIndex >= least);
        // dealPokerIndex is read after the wait, so cards released in the meantime are turned as
        // well.
        yield return Wait.For(UpdatePoker(dealPokerIndex, gmData.texasTable.CommonCards ?? []));
    }

    private IEnumerator<Wait> UpdatePoker(int endIndex, int[] cards)
    {
        if (endIndex == 0)
        {
            yield break;
        }

        for (var k = 0; k < resultImg.Count && k < cards.Length; k++)
        {
            // A number of 0 would draw the card back, so such a card keeps the picture it has.
            if (cards[k] > 0)
            {
                resultImg[k].Picture = HoldemCardPictures.Of(cards[k]);
            }
        }

        yield return Wait.For(PlayDealCardAni(0, endIndex, isFold: false));
        // Runs after the animation, so the hint does not name a hand before its cards are visible.
        gameflow.ShowSelfPokerLevel();
    }

    private IEnumerator<Wait> PlayDealCardAni(int startIndex, int endIndex, bool isFold)
    {
        if (isFold)
        {
            ResetTablePoker();
        }

        for (var k = startIndex; k < endIndex; k++)
        {
            // Gathering runs from the right: with an end of 5, step 0 takes card 4 and step 4
            // takes card 0. The formula relies on startIndex being 0.
            var index = isFold ? endIndex - 1 - k : k;
            var card = resultImg[index];
            // Opening handles cards that are hidden and gathering those that are visible, so
            // repeated calls do not replay finished cards.
            if (card.Node.Active == isFold)
            {
                // An opening card must be visible before its animation, whereas a gathered one is
                // hidden after it.
                if (!isFold)
                {
                    card.Node.Active = true;
                }

                resultImgAni[index].Enabled = true;
                resultImgAni[index].Play(isFold ? FoldState : OpenState);
                soundManager.PlayOneShot(isFold ? TexasPoker.GameSoundEffect.FoldCard : TexasPoker.GameSoundEffect.DealCard);
                // Half the animation's length, so the next card starts while this one is still
                // turning.
                yield return Wait.Seconds(resultImgAni[index].Length / 2);
                if (isFold)
                {
                    card.Node.Active = false;
                }
            }
        }

        if (isFold)
        {
            dealPokerIndex = -1;
        }
    }

    private void ResetTablePoker()
    {
        // Takes back the tint and highlights of the last result, which would otherwise carry over
        // to the next hand.
        for (var k = 0; k < resultImg.Count; k++)
        {
            pokerHL[k]!.Active = false;
            resultImg[k].Color = Color.White;
        }
    }

    public void ShowTablePokerHL(string resultStr, int[] result, int[] resultDetailIndex, float winCredit)
    {
        ResetTablePoker();
        // With a win the whole board is dimmed first, and the cards of the winning hand get their
        // colour back below.
        if (winCredit != 0)
        {
            foreach (var card in resultImg)
            {
                card.Color = Grey;
            }
        }

        // Numbers from 2 upwards stand for common cards: 2 is the first and 6 the fifth. Lower
        // ones have no card in resultImg and would index below zero.
        foreach (var r in result.Where(r => r >= 2))
        {
            resultImg[r - 2].Color = Color.White;
            // Without a detail list each common card of the result is highlighted; with one, the
            // loop below highlights the listed cards alone.
            if (resultDetailIndex.Length == 0)
            {
                pokerHL[r - 2]!.Active = true;
            }
        }

        foreach (var d in resultDetailIndex.Where(d => d >= 2))
        {
            pokerHL[d - 2]!.Active = true;
        }

        // No win means this is just the own hand's current level, so the pot stays and the
        // reusable hint is used.
        if (winCredit == 0)
        {
            ShowSelfResultLevelTip(resultStr);
            return;
        }

        tipResultText?.Node.Parent!.Active = false;
        var toast = Template_TipResultType.Instantiate(Node);
        toast.Text = resultStr;
        // The label sits inside the tip's root node, so its parent is destroyed after the delay to
        // remove the background too.
        toast.Node.Parent!.Destroy(PopUpMessage.DefaultSeconds);
        UpdatePoolCreditWithWin(winCredit);
    }

    public void ShowSelfResultLevelTip(string resultStr)
    {
        // Created on the first use and kept; later calls change its text and show it again.
        tipResultText ??= Template_TipResultType.Instantiate(Node);
        tipResultText.Node.Parent!.Active = true;
        tipResultText.Text = resultStr;
    }

    public void ShowBankerIcon(Vector2 position)
    {
        bankerIconObj ??= Template_BankerIcon.Instantiate(Node);
        bankerIconObj.WorldPosition = position;
    }

    public void OnShowActionTip(string tipStr)
    {
        tipActionText ??= Template_TipAction.Instantiate(Node);
        // HideActionTip switches off the same parent node, so it must be switched on again for a
        // new prompt.
        tipActionText.Node.Parent!.Active = true;
        tipActionText.Text = tipStr;
    }

    public void HideActionTip() => tipActionText?.Node.Parent!.Active = false;

    public void OnGameButtonClicked(TexasPoker.ButtonType type)
    {
        switch (type)
        {
            // This guarded case has to stand before the plain Help case, so that a second press
            // closes the panel.
            case TexasPoker.ButtonType.Help when helpTip is not null:
                OnExitHelp();
                break;
            case TexasPoker.ButtonType.Help:
                helpTip = Template_HelpTipObj.Instantiate(PanelParent);
                helpTip.OnExitHelp += OnExitHelp;
                break;
            // Seated, the own seat's component answers Leave; the table serves a watcher.
            case TexasPoker.ButtonType.Leave when gameControl.mainPlayer is null:
                // Leaving is requested when the player is not in the table, or when a single
                // player is left whose win is not still marked by hasWinScore.
                if (!gameControl.isMainPlayerInTable
                    || (gameflow.allPlayerList.Count == 1 && !gameflow.allPlayerList[0].hasWinScore))
                {
                    Run(gmData.RequestLeaveRoom(() => OnConfrimLeaveRoom?.Invoke()));
                }

                break;
        }
    }

    public void OnExitHelp()
    {
        // Used by the Help button and by the panel's own OnExitHelp; clearing the field lets the
        // next press open a new panel.
        helpTip?.Node.Destroy();
        helpTip = null;
    }

    public GamePokerHelpTip? HelpTip => helpTip;

    private void OnSitDownClick(SitIcon icon)
    {
        // The text holds the server's seat number as last written by the layout, not the display
        // position. It must stay a plain integer, or the parse throws.
        selectLocID = int.Parse(icon.SeatText.Text, CultureInfo.InvariantCulture);
        OnClickSitDownIcon?.Invoke(selectLocID);
    }
}
