using Korvani.Game.Common;
using Korvani.Game.Sylvaro;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays Sylvaro and Castorel.</summary>
public sealed class SylvaroPlay(Rig rig) : Play(rig)
{
    /// <summary>Stops that pay nine lines, 26.80 at the first bet.</summary>
    public static readonly int[] LinesWin = [14, 41, 45, 30, 25];

    /// <summary>Stops that fill the window with the title's own symbol.</summary>
    public static readonly int[] TopWin = [0, 0, 0, 0, 0];

    /// <summary>Stops that show the scatter on the first three reels and nothing else that pays.</summary>
    public static readonly int[] FreeGames = [6, 8, 8, 5, 5];

    /// <summary>Stops that win nothing and show neither wild nor scatter, in free games too.</summary>
    public static readonly int[] Blank = [8, 11, 11, 5, 5];

    /// <summary>Where reels 2 to 5 take up their strips with the game's pearls, drawn before each free game's stops.</summary>
    public static readonly int[] PearlHandOver = [0, 0, 0, 0];

    /// <summary>Where the five reels take up their own strips again, drawn as a series ends.</summary>
    public static readonly int[] SeriesEndHandOver = [0, 0, 0, 0, 0];

    private static readonly string[] SpinKeys =
        ["Buttons/Start", "Buttons/Start", "Buttons/Lines50", "Buttons/Lines30", "Buttons/Lines20", "Buttons/Lines10", "Buttons/Lines1", "Buttons/Extra"];

    /// <summary>Long enough for a series of eighteen free games with their pearls.</summary>
    private const float LongestRound = 600;

    /// <summary>The draws of a free game that stops at <paramref name="stops"/>.</summary>
    public static int[] FreeSpin(int[] stops) => [.. PearlHandOver, .. stops];

    /// <summary>The draws of free games that win nothing.</summary>
    public static int[] BlankFreeGames(int count) => Repeat(FreeSpin(Blank), count);

    public override float Credit => Rig.ReadNumber("Machine/Credit");

    public static SylvaroGlobalData Data => SylvaroGlobalData.GetInstance();

    public SylvaroGameButton Buttons => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<SylvaroGameButton>();

    /// <summary>The game waits for a stake, and shows the credit that the server holds: any win has been taken.</summary>
    private bool IsBetweenRounds => Data is { isResumed: true, IsInFreeGames: false, betInfo.totalBet: 0 }
        && !Rig.WaitFor<SylvaroGameflow>().isSelectStart
        && Data.gameState switch
        {
            GameState.SelectBet => true,
            GameState.Finish => Data.isWinDigitAniSkip && !Buttons.IsOfferingGamble,
            GameState.FreeGameFinish => !Rig.Sees("FreeGameFinish") && !Buttons.IsOfferingGamble && Credit == Data.playerCredit,
            _ => false,
        }
        && Rig.CanClick("Buttons/Lines50");

    public override void Begin() => Rig.WaitUntil(() => IsBetweenRounds, what: "the game to take a bet");

    public override void PlayRound()
    {
        if (Rig.Dice.Next(10) == 0)
        {
            Rig.Click("Buttons/ChangeBet");
        }

        if (Rig.Dice.Next(10) == 0)
        {
            Rig.Click("Buttons/Gamble");
        }

        var key = SpinKeys[Rig.Dice.Next(SpinKeys.Length)];
        Rig.Click(Rig.CanClick(key) ? key : "Buttons/Start");
        FinishRound(gambles: Rig.Dice.Next(3) == 0);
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

    public void WaitFor(GameState state) => Rig.WaitUntil(() => Data.gameState == state, what: $"the state {state}");

    /// <summary>Sees a spin through with all that it wins: chooses its free games, and takes or gambles its win.</summary>
    public void FinishRound(bool gambles = false)
    {
        while (!IsBetweenRounds)
        {
            Rig.WaitUntil(() => IsBetweenRounds || WaitsForPlayer(), LongestRound, "the end of the round");
            if (Data.gameState == GameState.FreeGameSelect)
            {
                ChooseFreeGames();
            }
            else if (Data.gameState == GameState.Gamble)
            {
                Gamble();
            }
            else if (Buttons.IsOfferingGamble && gambles)
            {
                Rig.Click("Buttons/Gamble");
                WaitFor(GameState.Gamble);
            }
            else if (Buttons.IsOfferingGamble)
            {
                Rig.Click("Buttons/AutoStart");
            }
        }

        bool WaitsForPlayer() => Data.gameState switch
        {
            GameState.FreeGameSelect => Rig.CanClick("FreeGameSelect/Main/Extra/Select13") || Rig.CanClick("Buttons/Start"),
            GameState.Gamble => Rig.CanClick("Gamble/Main/Red") || Rig.CanClick("Buttons/Start"),
            GameState.Finish => Data.isWinDigitAniSkip && Buttons.IsOfferingGamble,
            GameState.FreeGameFinish => Buttons.IsOfferingGamble,
            _ => false,
        };
    }

    public override void Tour()
    {
        Begin();
        Shot("idle", after: 0.5f);
        Spin(LinesWin);
        Shot("spinning", after: 0.3f);
        WaitFor(GameState.CalculateWin);
        Shot("lines", after: 1.2f);
        // Caught as it lights up, so that the picture falls well inside the half second it stays drawn.
        var lines = Rig.WaitFor<SylvaroReelManager>().perLineObj;
        Rig.Wait(2);
        Rig.WaitUntil(() => !lines.Any(line => line.Active), what: "a dark step");
        Rig.WaitUntil(() => lines.Count(line => line.Active) == 1, what: "one line drawn");
        Shot("line");
        TourGamble();
        TourFreeGames();
        Spin(TopWin);
        WaitFor(GameState.Finish);
        Shot("top-win", after: 1.5f);
        FinishRound();
        Rig.Click("Buttons/Help");
        Shot("help", after: 0.6f);
        Rig.Click("HelpPage/Panel/Close");
        TourLostLink();
    }

    private void TourGamble()
    {
        FinishRound(gambles: false);
        Spin(LinesWin);
        WaitFor(GameState.Finish);
        Rig.WaitUntil(() => Buttons.IsOfferingGamble && Data.isWinDigitAniSkip);
        Rig.Click("Buttons/AutoStart");
        Spin(LinesWin);
        WaitFor(GameState.Finish);
        Rig.Click("Buttons/Gamble");
        WaitFor(GameState.Gamble);
        Shot("gamble", after: 0.8f);
        Rig.ScriptDraws(100, 0);
        Rig.Click("Gamble/Main/Red");
        Shot("gamble-card", after: 0.5f);
        Rig.WaitUntil(() => Rig.CanClick("Gamble/Main/Red") || Data.gameState != GameState.Gamble);
        FinishRound();
    }

    private void TourFreeGames()
    {
        Rig.Click("Buttons/Extra");
        FinishRound();
        Spin(FreeGames);
        WaitFor(GameState.FreeGameSelect);
        Shot("choice", after: 1);
        Rig.ScriptDraws(Repeat([0, .. FreeSpin(Blank)], 5));
        Rig.Click("FreeGameSelect/Main/Extra/Select5");
        Rig.WaitUntil(() => Data.freeGameInfo.extraPeralBonusCount > 0);
        Shot("pearls", after: 0.6f);
        WaitFor(GameState.StartRoll);
        Shot("free-game", after: 0.4f);
        WaitFor(GameState.FreeGameFinish);
        Shot("series-end", after: 0.5f);
        FinishRound();
        Rig.Click("Buttons/Lines50");
        FinishRound();
    }

    private void TourLostLink()
    {
        Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, Fault.DropBeforeBooking, FaultSwitches.Always);
        Spin(Blank);
        Rig.WaitFor("NetNotice");
        Shot("no-link", after: 0.4f);
        Rig.Server.Faults.Clear();
        FinishRound();
    }

    private void ChooseFreeGames()
    {
        if (Data.betInfo.isBetExtra)
        {
            Rig.Click($"FreeGameSelect/Main/Extra/Select{FreeGameInfo.ExtraCounts[Rig.Dice.Next(3)]}");
            Rig.WaitUntil(() => Data.gameState != GameState.FreeGameSelect, what: "the free games");
        }
        else
        {
            Rig.Click("Buttons/Start");
        }
    }

    /// <summary>Guesses until the panel closes, or now and then takes what is at hand.</summary>
    private void Gamble()
    {
        while (Data.gameState == GameState.Gamble)
        {
            Rig.WaitUntil(() => Data.gameState != GameState.Gamble || Rig.CanClick("Gamble/Main/Red"), what: "a guess");
            if (Data.gameState != GameState.Gamble)
            {
                break;
            }

            if (Rig.Dice.Next(4) == 0)
            {
                Rig.Click("Buttons/Start");
                Rig.WaitUntil(() => Data.gameState != GameState.Gamble);
                break;
            }

            Rig.Click($"Gamble/Main/{(GambleSelectItem)Rig.Dice.Next(6)}");
            Rig.WaitUntil(() => !Rig.CanClick("Gamble/Main/Red"));
        }
    }

    private static int[] Repeat(int[] stops, int times) => [.. Enumerable.Repeat(stops, times).SelectMany(s => s)];
}
