using Korvani.Game.Holdem;
using Korvani.Game.Holdem.TexasPoker;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>
/// Plays hold'em as a person does: from the table list it takes a seat at a small table, plays one hand by the buttons, and
/// leaves the table, so that the list shows the credit again.
/// </summary>
public sealed class HoldemPlay(Rig rig) : Play(rig)
{
    /// <summary>A hand at most: every seat's turns on every street, the show, and the wait for the next hand.</summary>
    private const float LongestHand = 600;

    /// <summary>Long enough for the join, the seat and the table state, unless one is refused.</summary>
    private const float EntrySeconds = 3;

    /// <summary>How long a Leave press that the table holds back waits before it is pressed again.</summary>
    private const float LeaveTry = 6;

    public override float Credit => Rig.ReadNumber("BG/Player/Bg/credit");

    public static TexasGlobalData Data => Scenes.Require<TexasGlobalData>();

    public static GameControl? Control => Scenes.Find<GameControl>();

    public static TexasGameflow? Flow => Scenes.Find<TexasGameflow>();

    public bool IsListed => Rig.Sees("TableSelect/Table01") || Rig.Sees("Lobby/CreateTable");

    public bool IsOwnTurn => Rig.CanClick("ButtonPanel/Fold");

    public static bool IsSeated => Control is { mainPlayer: { player.isStandUp: false } };

    /// <summary>
    /// The hand has ended, or the table is left. A link that comes back mid-hand passes through WaitStart to resume it.
    /// </summary>
    public static bool IsHandOver => Flow is null or { currState: GameState.WaitStart, isNetReset: false };

    public override void Begin() => WaitForList();

    public void WaitForList() =>
        Rig.WaitUntil(() => IsListed && !Rig.Sees("Tip/Loading") && Rig.Sees("BG/Player/Bg/credit"), LongestHand, "the table list");

    public override void PlayRound()
    {
        SitAtSmallTable();
        PlayHand(Choose);
        LeaveTable();
    }

    public override void Leave()
    {
        WaitForList();
        Rig.ReturnToLobby();
    }

    /// <summary>Filters the list to the smallest blind, and takes a seat at the table in the middle with its preview's button.</summary>
    public void SitAtSmallTable()
    {
        FilterToSmallest();
        // A refused or lost request leaves the player on the list, to try again.
        for (var end = Clock.Now + LongestHand; !IsSeated; Rig.Frames())
        {
            if (Clock.HasReached(end))
            {
                throw new TimeoutException("No seat was had at the table.");
            }

            if (Control is null && Rig.CanClick("Detail/Play") && !Rig.Sees("Tip/Loading"))
            {
                Rig.Click("Detail/Play");
                Rig.Wait(EntrySeconds);
                Rig.WaitUntil(() => IsSeated || (Control is null && !Rig.Sees("Tip/Loading")), LongestHand, "the entry");
            }
        }
    }

    /// <summary>Opens a table from the dialog, stepping its three choices up (or down, for a negative count) from where they start.</summary>
    public void CreateTable(int blindSteps, int multipleSteps, int seatSteps)
    {
        FilterTo(10);
        Rig.WaitUntil(() => Rig.CanClick("TableSelect/Table001"), LongestHand, "the create card");
        Rig.Click("TableSelect/Table001");
        Step("base", blindSteps);
        Step("carry", multipleSteps);
        Step("count", seatSteps);
        Rig.Click("CreateTableDetail/Panel/Create");
        Rig.WaitUntil(() => IsSeated, LongestHand, "the own seat at the new table");
    }

    private void Step(string row, int steps)
    {
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            Rig.Click($"CreateTableDetail/Panel/{row}/{(steps > 0 ? "add" : "sub")}");
        }
    }

    /// <summary>Steps the list's filter to the smallest blind.</summary>
    public void FilterToSmallest() => FilterTo(1);

    /// <summary>Steps the list's filter to a small blind, once the server's blinds have come.</summary>
    public void FilterTo(int smallBlind)
    {
        WaitForList();
        Rig.WaitUntil(() => Scenes.Find<TableBaseScoreSelect>() is { baseScoreNum.Length: > 0 }, what: "the blind filter");
        while (Scenes.Require<TableBaseScoreSelect>().baseScore != smallBlind)
        {
            var step = Scenes.Require<TableBaseScoreSelect>().baseScore < smallBlind ? "CarryingScore/Add" : "CarryingScore/Sub";
            // A refresh that the list asked for by itself may still cover the header.
            Rig.WaitUntil(() => Rig.CanClick(step), LongestHand, "the blind filter");
            Rig.Click(step);
            WaitForList();
        }
    }

    /// <summary>
    /// Answers each own turn by the name of a button, until the hand that the player was dealt into has ended, or the table
    /// is left: a link that comes back to a player without a seat, as after going bust, returns to the table list.
    /// </summary>
    public void PlayHand(Func<string> choose)
    {
        Rig.WaitUntil(() => Flow is { currState: >= GameState.Preflop } && Control!.isMainPlayerInTable, LongestHand, "a hand");
        while (!IsHandOver)
        {
            Rig.WaitUntil(() => IsOwnTurn || IsHandOver, LongestHand, "a turn or the hand's end");
            if (IsOwnTurn)
            {
                Act(choose());
            }
        }
    }

    /// <summary>Presses a turn's button; a raise opens the selector, moves it and confirms.</summary>
    public void Act(string button)
    {
        if (button == "Raise" && Rig.CanClick("ButtonPanel/Raise"))
        {
            Rig.Click("ButtonPanel/Raise");
            // A press while the last action is still on its way is ignored, and the turn may run out meanwhile.
            Rig.WaitUntil(() => Rig.Sees("SelectScore/Slider/Bar") || !IsOwnTurn, LongestHand, "the raise selector or the turn's end");
            if (!IsOwnTurn)
            {
                return;
            }

            Rig.Drag(Rig.WaitFor("SelectScore/Slider/Bar"), new(Rig.Dice.Next(0, 120), 0));
            Rig.Click("ButtonPanel/Raise");
        }
        else
        {
            Rig.Click($"ButtonPanel/{(button == "Fold" ? "Fold" : "Call")}");
        }

        Rig.WaitUntil(() => !IsOwnTurn, LongestHand, "the turn's end");
    }

    private string Choose() => Rig.Dice.Next(10) switch { 0 => "Fold", 1 or 2 => "Raise", _ => "Call" };

    /// <summary>Leaves between hands, or folds and leaves in a turn when the next hand has already been accepted.</summary>
    public void LeaveTable()
    {
        while (Control is not null)
        {
            // A player who went bust is offered a new buy-in first.
            if (Rig.CanClick("CarryingScore/Panel/Exit"))
            {
                Rig.Click("CarryingScore/Panel/Exit");
            }

            if (Rig.CanClick("ButtonPanel/Leave"))
            {
                Rig.Click("ButtonPanel/Leave");
            }

            WaitAtMost(LeaveTry, () => Control is null || IsOwnTurn || Rig.Sees("Tip/Loading"));
        }

        WaitForList();
    }

    // Neither the table state nor the credit is asked for again after a refusal: the list is, and the next visit.
    /// <summary>Lets game time pass until the condition holds or the time is up, whichever comes first.</summary>
    private void WaitAtMost(float seconds, Func<bool> condition)
    {
        for (var end = Clock.Now + seconds; !condition() && !Clock.HasReached(end);)
        {
            Rig.Frames();
        }
    }

    public override bool MayBeRefused(NetMessageId request) => request is not (NetMessageId.TxHoldemGetTableState or NetMessageId.RequestUserCredit);

    public override void Tour()
    {
        WaitForList();
        Shot("list", after: 1.5f);
        Rig.Click("BG/Help");
        Shot("rules", after: 0.6f);
        Rig.Click("Rules/Panel/Close");
        FilterToSmallest();
        Rig.WaitUntil(() => Rig.CanClick("Detail/Play"), LongestHand, "the table's preview");
        Shot("preview", after: 0.5f);
        Rig.Drag(Rig.WaitFor("TableSelect"), new(-1400, 0));
        Rig.WaitUntil(() => Rig.CanClick("TableSelect/Table001") && Rig.CanClick("Detail/Play"), LongestHand, "the last table");
        Shot("list-end", after: 0.3f);
        Rig.Click("TableSelect/Table001");
        Shot("create", after: 0.6f);
        Rig.Click("CreateTableDetail/Panel/Exit");
        Rig.Drag(Rig.WaitFor("TableSelect"), new(1400, 0));
        SitAtSmallTable();
        Shot("seated", after: 1);
        Rig.WaitUntil(() => IsOwnTurn, LongestHand, "the own turn");
        Shot("turn", after: 0.6f);
        Rig.Click("ButtonPanel/Help");
        Shot("help", after: 0.6f);
        Rig.Click("ButtonPanel/Help");
        if (Rig.CanClick("ButtonPanel/Raise"))
        {
            Rig.Click("ButtonPanel/Raise");
            Shot("raise", after: 0.4f);
        }

        Rig.Click("ButtonPanel/Call");
        TourShowdown();
        LeaveTable();
        Shot("left", after: 1);
        TourWatcher();
    }

    /// <summary>Calls hand after hand until one is shown down, and pictures the cards turned and the winner lit.</summary>
    private void TourShowdown()
    {
        for (var hand = 0; hand < 12 && IsSeated; hand++)
        {
            var shown = false;
            while (Flow is { currState: not GameState.WaitStart })
            {
                Rig.WaitUntil(() => IsOwnTurn || Flow is { currState: GameState.WaitStart or GameState.Compare }, LongestHand, "a turn or the end");
                if (IsOwnTurn)
                {
                    Act("Call");
                }
                else if (Flow is { currState: GameState.Compare } && !shown)
                {
                    shown = true;
                    Shot("showdown", after: 1.2f);
                    Rig.WaitUntil(() => Flow is { currState: GameState.CalculateWin or GameState.WaitStart }, LongestHand, "the win");
                    Shot("winner", after: 0.8f);
                }
            }

            if (shown)
            {
                Shot("between", after: 0.2f);
                return;
            }

            Rig.WaitUntil(() => Flow is { currState: >= GameState.Preflop } || !IsSeated, LongestHand, "the next hand");
        }
    }

    /// <summary>Watches the table from the list's middle card, and buys in at a free chair.</summary>
    private void TourWatcher()
    {
        FilterToSmallest();
        Rig.WaitUntil(() => Rig.CanClick("Detail/Play"), LongestHand, "the table's preview");
        Rig.Click(Scenes.FindAll<ScrollChildItem>().MinBy(card => Math.Abs(card.Node.WorldPosition.X))!.Button);
        Rig.WaitUntil(() => Control is not null && Rig.Sees("Chair/sitIcon0"), LongestHand, "the table");
        Shot("watching", after: 2);
        var icon = Scenes.FindAll<SitIcon>().First(icon => icon.Node.Active);
        Rig.Click(icon.Button);
        Rig.WaitFor("CarryingScore/Panel");
        Shot("buy-in", after: 1);
        Rig.Click("Panel/AutoPurchase/Help");
        Shot("buy-in-help", after: 0.3f);
        Rig.Click("CarryingScore/Panel/OK");
        Rig.WaitUntil(() => IsSeated, LongestHand, "the seat bought");
        Shot("bought", after: 1);
        LeaveTable();
    }
}
