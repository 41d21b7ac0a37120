using Korvani.Game.Corvanda;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays Corvanda and Orchavel.</summary>
public sealed class CorvandaPlay(Rig rig) : Play(rig)
{
    /// <summary>Stops of the top level that pay 5.20 with one wild. The jackpot draw comes next.</summary>
    public static readonly int[] WinWithWild = [26, 24, 36, 16, 16];

    /// <summary>Stops of the top level that pay 8.80 and win free games.</summary>
    public static readonly int[] FreeGames = [4, 39, 3, 4, 0];

    /// <summary>Stops of the top level's free games that win ten more.</summary>
    public static readonly int[] MoreFreeGames = [2, 8, 9, 0, 0];

    /// <summary>Stops of the top level that fill the window with the best symbol.</summary>
    public static readonly int[] TopWin = [5, 40, 0, 32, 14];

    /// <summary>Long enough for a series of free games that is extended again and again.</summary>
    private const float LongestRound = 3600;

    public override float Credit => Rig.ReadNumber("Machine/Credit");

    public SlotsGameflow Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<SlotsGameflow>();

    private bool IsBetweenRounds => Flow is { currState: GamePlayingState.SelectBet, bet: 0 };

    /// <summary>Stops of the top level's free games that win nothing and show no wild.</summary>
    public static int[] BlankFreeGames(int count) =>
        [.. Enumerable.Repeat<int[]>([0, 5, 0, 0, 0], count).SelectMany(stops => stops)];

    public override void Begin() => Rig.WaitUntil(() => IsBetweenRounds);

    public override void PlayRound()
    {
        if (Rig.Dice.Next(8) == 0)
        {
            Rig.Click("BetAdd");
        }

        while (!Rig.CanClick("Buttons/Gold1"))
        {
            Rig.Click("BetAdd");
        }

        var key = $"Buttons/Gold{Rig.Dice.Next(GoldLevel.Min, GoldLevel.Max + 1)}";
        Rig.Click(Rig.CanClick(key) ? key : "Buttons/Gold1");
        FinishRound();
    }

    public override void BeBusy()
    {
        Spin(TopWin);
        FinishRound();
    }

    /// <summary>Presses the spin button, with the next draws fixed.</summary>
    public void Spin(params int[] draws)
    {
        Rig.ScriptDraws(draws);
        Rig.Click("Buttons/Start");
    }

    public void WaitFor(GamePlayingState state) => Rig.WaitUntil(() => Flow.currState == state, what: $"the state {state}");

    /// <summary>Sees a spin through with all that it wins: starts its free games, and picks the coins of its jackpots.</summary>
    public void FinishRound()
    {
        while (!IsBetweenRounds)
        {
            Rig.WaitUntil(() => IsBetweenRounds || WaitsForPlayer(), LongestRound, "the end of the round");
            if (Rig.Sees("PickGame"))
            {
                PickCoins(..);
                Rig.WaitUntil(() => !Rig.Sees("PickGame"));
            }
            else if (!IsBetweenRounds)
            {
                Rig.Click("StartFreeGames");
            }
        }

        bool WaitsForPlayer() => Flow.currState switch
        {
            GamePlayingState.CoinPickJacpot => Rig.Sees("PickGame"),
            GamePlayingState.FreeGameSelect => Rig.Sees("StartFreeGames"),
            _ => false,
        };
    }

    public override void Tour()
    {
        Begin();
        Shot("idle", after: 0.5f);
        TourJackpot();
        TourFreeGames();
        Spin(TopWin);
        WaitFor(GamePlayingState.CalculateWin);
        Shot("top-win", after: 2.5f);
        FinishRound();
        TourLowLevel();
        TourLostLink();
    }

    private void TourJackpot()
    {
        Spin([.. WinWithWild, 0, 7000, 0, 2, 3, 0, 2, 1, 2]);
        Shot("spinning", after: 1.4f);
        WaitFor(GamePlayingState.CalculateWin);
        Shot("coin-flight", after: 0.7f);
        Shot("bowl-opening", after: 2.9f);
        WaitFor(GamePlayingState.CoinPickJacpot);
        Rig.Wait(1);
        PickCoins(..5);
        Shot("pick", after: 1);
        PickCoins(5..);
        Rig.WaitFor("JackpotWin");
        Shot("jackpot", after: 1.5f);
        Rig.WaitUntil(() => !Rig.Sees("PickGame"));
        FinishRound();
    }

    private void TourFreeGames()
    {
        Spin([.. FreeGames, .. MoreFreeGames, .. BlankFreeGames(19)]);
        WaitFor(GamePlayingState.CalculateWin);
        Shot("win", after: 0.25f);
        WaitFor(GamePlayingState.FreeGameSelect);
        Shot("doors", after: 0.8f);
        Shot("free-start", after: 1.5f);
        Rig.Click("StartFreeGames");
        Shot("free-game", after: 1);
        Rig.WaitFor("AddTip");
        Shot("free-added", after: 0.5f);
        Rig.WaitUntil(() => !Flow.isPlayingFreeGame, LongestRound);
        Shot("free-total", after: 0.5f);
        FinishRound();
    }

    private void TourLowLevel()
    {
        Rig.Click("BetAdd");
        Rig.ScriptDraws(0, 0, 0, 0, 0);
        Rig.Click("Buttons/Gold3");
        Shot("level-flash", after: 0.15f);
        FinishRound();
        Shot("level-3", after: 15.8f);
        Rig.Click("Help");
        Shot("help", after: 0.5f);
        Rig.Click("HelpPage/Close");
    }

    private void TourLostLink()
    {
        Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, Fault.DropBeforeBooking, FaultSwitches.Always);
        Spin();
        Rig.WaitFor("NetNotice");
        Shot("no-link", after: 0.4f);
        Rig.Server.Faults.Clear();
        FinishRound();
    }

    private void PickCoins(Range coins)
    {
        foreach (var coin in Scenes.FindAll<JpGoldButton>()[coins].TakeWhile(_ => !Rig.Sees("JackpotWin")))
        {
            Rig.Click(coin);
        }
    }
}
