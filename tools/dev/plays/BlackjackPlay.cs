using Korvani.Game.BlackJack;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays blackjack: a bet by chips or a one-tap bet, then the decisions that a careful player takes.</summary>
public sealed class BlackjackPlay(Rig rig) : HouseTablePlay(rig)
{
    /// <summary>An ace and a king against a nine up: a natural.</summary>
    public static readonly int[] Natural = [1, 9, 13, 9];

    /// <summary>Ten and nine against an ace up with a king in the hole: insurance wins.</summary>
    public static readonly int[] InsuredNatural = [10, 1, 9, 13];

    /// <summary>A pair of eights against a six; the split hands take a ten and a three, then a nine, a ten and a queen.</summary>
    public static readonly int[] Eights = [8, 6, 21, 10, 10, 3, 9, 10, 12];

    /// <summary>Ten and eight against a six with an ace in the hole: the dealer stands on soft 17.</summary>
    public static readonly int[] SoftSeventeen = [10, 6, 8, 1];

    /// <summary>Five and six against a ten with an ace in the hole: the double is lost to the dealer's natural.</summary>
    public static readonly int[] HiddenNatural = [5, 10, 6, 1, 10];

    /// <summary>Ten and six against a nine up; the hit takes a ten and busts.</summary>
    public static readonly int[] PlayerBust = [10, 9, 6, 8, 10];

    /// <summary>Ten and nine against a six with a ten in the hole; the dealer draws a ten and busts.</summary>
    public static readonly int[] DealerBust = [10, 6, 9, 10, 10];

    private const float LongestRound = 300;

    public GameControl Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<GameControl>();

    public bool IsBetweenRounds => Flow.CurrentGameState == BlackJackGameState.WaitBet && Rig.CanClick("BetArea/BetAreaButton");

    public override void Begin() => Rig.WaitUntil(() => IsBetweenRounds, what: "betting");

    public override void PlayRound()
    {
        PlaceBet();
        FinishRound(Decide);
    }

    public override void BeBusy()
    {
        Deal(Eights, "ControlPanel/Min");
        FinishRound(ri => ri.playerPair ? "Split" : ri.ActivePoints < 12 ? "Double" : "Hit");
    }

    /// <summary>Bets by a button, with the game's cards fixed in drawing order.</summary>
    public void Deal(int[] cards, string button)
    {
        Rig.ScriptDraws(Shoe.PlacesOf(cards));
        Rig.Click(button);
    }

    /// <summary>Answers each decision by the name of an action button, until the next game can be bet on.</summary>
    public void FinishRound(Func<ResultInfo, string>? choose = null)
    {
        // A toast or a lost link can keep the bet area from a click for a moment, so it is the state that tells.
        Rig.WaitUntil(
            () => Flow.NextGameState != BlackJackGameState.WaitBet || (IsBetweenRounds && Bet == 0),
            LongestRound,
            "the deal");
        while (true)
        {
            Rig.WaitUntil(() => IsBetweenRounds || IsDeciding, LongestRound, "a decision or the next game");
            if (IsBetweenRounds)
            {
                return;
            }

            var action = choose?.Invoke(Flow.resultInfo!) ?? "Stand";
            Rig.Click($"CardButton/{(Rig.CanClick($"CardButton/{action}") ? action : "Stand")}");
            Rig.WaitUntil(() => !IsDeciding, LongestRound, "the answer");
        }
    }

    public override void Tour()
    {
        Begin();
        Shot("betting", after: 0.6f);
        Rig.Click("ControlPanel/Chip50");
        Rig.Click("BetArea/BetAreaButton");
        Shot("bet", after: 1.5f);
        Rig.ScriptDraws(Shoe.PlacesOf(Eights));
        Rig.Click("ControlPanel/Start");
        WaitForDecision();
        Shot("split-offer", after: 1);
        Rig.Click("CardButton/Split");
        WaitForDecision();
        Shot("split-hands", after: 0.5f);
        Rig.Click("CardButton/Hit");
        WaitForDecision();
        Shot("split-second-hand", after: 0.8f);
        Rig.Click("CardButton/Double");
        Rig.WaitUntil(() => Flow.CurrentGameState == BlackJackGameState.BankerCard, LongestRound);
        Shot("dealer", after: 4);
        Rig.WaitFor("Banners/PlayerWins", LongestRound);
        Shot("win", after: 0.6f);
        FinishRound();

        Deal(InsuredNatural, "ControlPanel/Repeat");
        WaitForDecision();
        Shot("insurance-offer", after: 0.6f);
        Rig.Click("CardButton/Insure");
        Rig.WaitFor("BankerPanel/CheckPokerCard", LongestRound);
        Shot("peek", after: 1.1f);
        Rig.WaitFor("Banners/DealerWins", LongestRound);
        Shot("insurance-won", after: 0.6f);
        FinishRound();

        Deal(Natural, "ControlPanel/Min");
        Rig.WaitFor("Banners/PlayerWins", LongestRound);
        Shot("natural", after: 0.6f);
        FinishRound();

        Deal([10, 8, 8, 11], "ControlPanel/Min");
        WaitForDecision();
        Shot("decision", after: 5);
        Rig.Click("CardButton/Stand");
        Rig.WaitFor("Banners/Push", LongestRound);
        Shot("push", after: 0.6f);
        FinishRound();

        TourBust(PlayerBust, "CardButton/Hit", "player-bust");
        TourBust(DealerBust, "CardButton/Stand", "dealer-bust");

        Rig.Click("ControlPanel/Help");
        Shot("rules", after: 0.6f);
        Rig.Click("RulesPage/Panel/Close");
        TourRefusedStep();
    }

    /// <summary>Deals a deck that busts a hand once the player takes this step, and shows the bust's badge.</summary>
    private void TourBust(int[] deck, string step, string state)
    {
        Deal(deck, "ControlPanel/Min");
        WaitForDecision();
        Rig.Click(step);
        Rig.WaitFor("PointsTips/TextTips", LongestRound);
        Shot(state, after: 0.4f);
        FinishRound();
    }

    private bool IsDeciding => Rig.Controls().Any(control => control.Node.Parent?.Name == "CardButton");

    private static string Decide(ResultInfo ri) => ri switch
    {
        { bankerCardA: true, bankerCards.Count: 1 } => "Stand",
        { playerPair: true, splitCard: false } when ri.Pc1_Points is 16 or 18 or 2 => "Split",
        _ when ri.ActivePoints is 10 or 11 => "Double",
        _ => ri.ActivePoints < 17 ? "Hit" : "Stand",
    };

    private void WaitForDecision() => Rig.WaitUntil(() => IsDeciding, LongestRound, "a decision");

    private void TourRefusedStep()
    {
        Rig.Server.Faults.Inject(NetMessageId.BlackjackInsertAction, Fault.Refuse);
        Deal(SoftSeventeen, "ControlPanel/Min");
        Rig.WaitFor("Toast", LongestRound);
        Shot("record-refused", after: 0.3f);
        FinishRound();
    }

    // A chip is chosen, then laid on the bet area.
    protected override void TapChip(string chip)
    {
        Rig.Click(chip);
        Rig.Click("BetArea/BetAreaButton");
    }
}
