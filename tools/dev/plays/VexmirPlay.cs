using Korvani.Game.Vexmir;
using Korvani.GameNetwork;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays Tessarine, Galdrin, Brimwell and Helmora.</summary>
public sealed class VexmirPlay(Rig rig) : Play(rig)
{
    /// <summary>Stops of five reels that pay 22.00 at a coin of 0.1, on two ways with wilds.</summary>
    public static readonly int[] TwoWins = [0, 0, 0, 0, 0];

    /// <summary>Stops of five reels that show Ingots on the first three, for a choice of free games.</summary>
    public static readonly int[] FreeGames = [13, 0, 4, 0, 0];

    /// <summary>Stops of five reels with the extra bet that show Ingots on the first three.</summary>
    public static readonly int[] ExtraFreeGames = [22, 9, 1, 0, 0];

    /// <summary>Stops of one reel bought that pay 200 times the stake, for the coin shower.</summary>
    public static readonly int[] BigWin = [0, 2, 4, 2, 1];

    /// <summary>Stops of five reels with red packets on the first and the last, and no other win.</summary>
    public static readonly int[] RedPackets = [0, 6, 0, 0, 5];

    /// <summary>Long enough for a series of free games that is extended again and again.</summary>
    private const float LongestRound = 3600;

    public override float Credit => Rig.ReadNumber("Machine/Credit");

    public VexmirGameflow Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<VexmirGameflow>();

    private VexmirGlobalData Data => Flow.GlobalData;

    private bool IsBetweenRounds => Flow.currState is GameState.SelectBet or GameState.Finish
        && !Data.isSelectStart && !Data.freeGame.IsOwed && !Data.freeGame.hasWinFreeGame && Flow.gambleObj is null
        && !Flow.isSending;

    private bool IsChoosing => Flow.currState == GameState.FreeGameSelect && Rig.CanClick("Vexmir1");

    public override void Begin() => Rig.WaitUntil(() => IsBetweenRounds, what: "the bet");

    public override void PlayRound()
    {
        switch (Rig.Dice.Next(10))
        {
            case 0:
                Rig.Click("Buttons/BetDouble");
                break;
            case 1:
                Rig.Click("Buttons/ChangeBet");
                break;
        }

        var reels = Rig.Dice.Next(6);
        var key = reels == 5 ? "Buttons/Reels5Extra" : $"Buttons/Reels{reels + 1}";
        Rig.WaitUntil(() => Rig.CanClick(key) || Data.playerCredit < Data.gameBetInfo.needBetShow);
        while (Rig.CanClick("Buttons/ChangeBet") && Data.playerCredit < Data.gameBetInfo.needBetShow * 6)
        {
            // Smaller stakes, so that a long soak does not run dry.
            Rig.Click("Buttons/ChangeBet");
            if (Data.ulvessaCreditValue <= 0.011f)
            {
                break;
            }
        }

        Rig.Click(key);
        FinishRound(gambles: Rig.Dice.Next(3) == 0);
    }

    public override void BeBusy()
    {
        Spin("Buttons/Reels5", TwoWins);
        FinishRound(gambles: false);
    }

    /// <summary>Presses a reel button, which also spins, with the next stops fixed.</summary>
    public void Spin(string key, params int[] draws)
    {
        // The tips draw their hint as the spin starts, before the reels draw their stops.
        Rig.ScriptDraws([0, .. draws]);
        Rig.Click(key);
    }

    public void WaitFor(GameState state) => Rig.WaitUntil(() => Flow.currState == state, what: $"the state {state}");

    /// <summary>Sees a spin through, with its free games and perhaps a gamble on its win.</summary>
    public void FinishRound(bool gambles)
    {
        var hasGambled = !gambles;
        while (!IsBetweenRounds)
        {
            Rig.WaitUntil(() => IsBetweenRounds || IsChoosing, LongestRound, "the end of the round");
            if (IsChoosing)
            {
                ChooseFreeGames(Rig.Dice.Next(Data.gameBetInfo.isBet5ReelExtra ? 7 : 5));
            }
        }

        var hasWin = Flow.currState == GameState.Finish && Data.gameBetInfo.totalWin > 0;
        if (!hasGambled && hasWin && Rig.CanClick("Buttons/BetDouble"))
        {
            Gamble();
        }
        else if (Flow.currState == GameState.Finish && Rig.WaitFor<VexmirGameButton>().isAutoTakeWin)
        {
            Rig.Click("Buttons/AutoStart");
            WaitFor(GameState.SelectBet);
        }

    }

    public void ChooseFreeGames(int option)
    {
        Rig.WaitUntil(() => Rig.CanClick($"Vexmir{option + 1}"));
        Rig.Click($"Vexmir{option + 1}");
        Rig.WaitUntil(() => Flow.currState != GameState.FreeGameSelect, what: "the free games");
    }

    public override void Tour()
    {
        Begin();
        Shot("idle", after: 0.5f);
        Spin("Buttons/Reels5", TwoWins);
        Shot("spinning", after: 0.3f);
        WaitFor(GameState.CalculateWin);

        // The symbols of a way blink each half second, beginning unseen.
        Shot("win", after: 0.7f);
        Rig.WaitUntil(() => Rig.CanClick("Buttons/BetDouble"));
        Rig.Click("Buttons/BetDouble");
        Rig.WaitFor("Gamble/Main/Red");
        Shot("gamble", after: 0.6f);
        Rig.ScriptDraws(0, 0);
        Rig.Click("Gamble/Main/Red");
        Shot("gamble-card", after: 0.5f);
        Rig.WaitUntil(() => Rig.CanClick("Buttons/Start"));
        Rig.Click("Buttons/Start");
        WaitFor(GameState.SelectBet);

        Spin("Buttons/Reels3", TwoWins);
        FinishRound(gambles: false);
        Shot("three-reels", after: 0.5f);

        // The first free spin wins on two ways with wilds, at the middle multiplier.
        Spin("Buttons/Reels5", [.. FreeGames, 0, .. TwoWins, 1, 0, 0, .. RedPackets, 0, 0]);
        WaitFor(GameState.FreeGameSelect);
        Shot("free-options", after: 1);
        ChooseFreeGames(0);
        Shot("free-game", after: 0.3f);
        WaitFor(GameState.CalculateWin);
        Shot("free-wild", after: 1.6f);
        Rig.WaitUntil(() => Flow.currState == GameState.StartRoll);
        WaitFor(GameState.CalculateWin);
        Shot("red-packet", after: 0.3f);
        Shot("money-flight", after: 0.9f);
        for (var isChoosing = true; isChoosing;)
        {
            Rig.WaitUntil(() => !Data.freeGame.IsOwed || IsChoosing, LongestRound);
            isChoosing = IsChoosing;
            if (isChoosing)
            {
                ChooseFreeGames(0);
            }
        }

        Shot("free-total", after: 0.3f);
        FinishRound(gambles: false);

        Spin("Buttons/Reels5Extra", ExtraFreeGames);
        WaitFor(GameState.FreeGameSelect);
        Shot("extra-options", after: 1);
        Rig.Click("Vexmir7");
        Shot("mystery", after: 1.7f);
        FinishRound(gambles: false);

        Spin("Buttons/Reels1", BigWin);
        WaitFor(GameState.CalculateWin);
        Shot("big-win", after: 1.5f);
        Rig.Click("Buttons/Start");
        FinishRound(gambles: false);
        Rig.Click("Buttons/Reels5");
        FinishRound(gambles: false);
        Rig.Click("Help");
        Shot("help", after: 0.6f);
        Rig.Click("HelpPage/Panel/Close");
        TourLostLink();
    }

    private void TourLostLink()
    {
        Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, Fault.DropBeforeBooking, FaultSwitches.Always);
        Rig.Click("Buttons/Reels5");
        Rig.WaitFor("NetNotice");
        Shot("no-link", after: 0.4f);
        Rig.Server.Faults.Clear();
        FinishRound(gambles: false);
    }

    private void Gamble()
    {
        Rig.Click("Buttons/BetDouble");
        while (WaitForChoice() && Rig.Dice.Next(3) != 0)
        {
            Rig.Click($"Gamble/Main/{Enum.GetNames<Korvani.Game.Common.GambleSelectItem>()[Rig.Dice.Next(6)]}");
        }

        if (Flow.currState == GameState.Gamble)
        {
            Rig.Click("Buttons/Start");
        }

        WaitFor(GameState.SelectBet);

        // False once the gamble has closed by itself.
        bool WaitForChoice()
        {
            Rig.WaitUntil(() => Flow.currState == GameState.SelectBet || Rig.CanClick("Gamble/Main/Red"));
            return Flow.currState == GameState.Gamble;
        }
    }
}
