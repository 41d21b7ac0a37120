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

    public override float Credit => Rig.ReadNumber("BG/Player/Bg/credit");

    public static TexasGlobalData Data => Scenes.Require<TexasGlobalData>();

    public static GameControl? Control => Scenes.Find<GameControl>();

    public static TexasGameflow? Flow => Scenes.Find<TexasGameflow>();

    public bool IsListed => Rig.Sees("TableSelect/Table01") || Rig.Sees("Lobby/CreateTable");

    public bool IsOwnTurn => Rig.CanClick("ButtonPanel/Fold");

    public static bool IsSeated => Control is { mainPlayer: { player.isStandUp: false } };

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
        Rig.WaitUntil(() => Rig.CanClick("Detail/Play") || IsSeated, LongestHand, "the table's preview");
        if (!IsSeated)
        {
            Rig.Click("Detail/Play");
        }

        Rig.WaitUntil(() => IsSeated, LongestHand, "a seat at the table");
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
            Rig.Click(Scenes.Require<TableBaseScoreSelect>().baseScore < smallBlind ? "CarryingScore/Add" : "CarryingScore/Sub");
            WaitForList();
        }
    }

    /// <summary>Answers each own turn by the name of a button, until the hand that the player was dealt into has ended.</summary>
    public void PlayHand(Func<string> choose)
    {
        Rig.WaitUntil(() => Flow is { currState: >= GameState.Preflop } && Control!.isMainPlayerInTable, LongestHand, "a hand");
        while (Flow is { currState: not GameState.WaitStart })
        {
            Rig.WaitUntil(() => IsOwnTurn || Flow is { currState: GameState.WaitStart }, LongestHand, "a turn or the hand's end");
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
            var bar = Rig.WaitFor("SelectScore/Slider/Bar");
            Rig.Drag(bar, new(Rig.Dice.Next(0, 120), 0));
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

            Rig.WaitUntil(() => Control is null || IsOwnTurn || Rig.Sees("Tip/Loading"), 6, "the table list");
        }

        WaitForList();
    }

    // Neither the table state nor the credit is asked for again after a refusal: the list is, and the next visit.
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
        PlayHand(() => "Call");
        Shot("between", after: 0.2f);
        LeaveTable();
        Shot("left", after: 1);
    }

    private void Shot(string state, float after)
    {
        Rig.MoveAway();
        Rig.Wait(after);
        Rig.Shot(state);
    }
}
