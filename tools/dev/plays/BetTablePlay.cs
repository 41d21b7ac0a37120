using Korvani.Game.Common;
using Korvani.Game.RSF;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Plays roulette, Sicbo and fish-prawn-crab by clicking their felt and panel.</summary>
public sealed class BetTablePlay(Rig rig) : Play(rig)
{
    /// <summary>Long enough for a countdown, a wheel that is relaunched, and the payout.</summary>
    private const float LongestRound = 150;

    public override float Credit => Rig.ReadNumber("Figures/Credit");

    public GameflowBase Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<GameflowBase>();

    private GameBetChip Chips => Rig.WaitFor<GameBetChip>();

    /// <summary>
    /// A game is paid on the table before its record is sent, and a record is never sent again, so the server must take
    /// the stakes and the record; limits and histories may fail.
    /// </summary>
    public override bool MayBeRefused(NetMessageId request) => request is not (
        NetMessageId.RouletteStartSpin or NetMessageId.RouletteSubmitResult or NetMessageId.SicboStartShake
        or NetMessageId.SicboSubmitResult or NetMessageId.FPCStartShake or NetMessageId.FPCSubmitResult);

    public override void Begin() => Rig.WaitUntil(
        () => Flow.playingState == GamePlayingState.Bet_Time && Flow.spotMinBet[0] != 0, LongestRound, "betting to open");

    public override void PlayRound()
    {
        Begin();
        var chip = GameBetChip.chipNormal[Rig.Dice.Next(GameBetChip.chipNormal.Count)];
        Rig.Click($"Chips/Chip{chip}");
        for (var stakes = Rig.Dice.Next(4); stakes > 0 && IsBetting; stakes--)
        {
            Tap(Rig.Dice.Next(Chips.spotNum));
        }

        if (Rig.Dice.Next(3) == 0 && IsBetting)
        {
            Rig.Click(Rig.Dice.Next(2) == 0 ? "Buttons/Double" : "Buttons/Undo");
        }

        ConfirmAndFinish();
    }

    /// <summary>
    /// A round with stakes on two spots, confirmed. A round without one has none of the camera's glides to the spots and back,
    /// and waits out the countdown, so it is not the table at its busiest.
    /// </summary>
    public override void BeBusy()
    {
        Begin();
        Rig.Click("Chips/Chip10");
        foreach (var spot in new[] { 0, Chips.spotNum - 1 })
        {
            if (IsBetting)
            {
                Tap(spot);
            }
        }

        ConfirmAndFinish();
    }

    public override void Tour()
    {
        Begin();
        Shot("betting", after: 0.3f);
        Rig.Click("Chips/Chip10");
        Tap(0);
        Shot("zoomed", after: 0.8f);
        foreach (var spot in new[] { 0, 1, 5, Chips.spotNum - 1 })
        {
            Tap(spot);
        }

        Shot("stakes", after: 0.3f);
        Rig.Click("Buttons/Help");
        Shot("rules", after: 0.6f);
        Rig.Click("RulesPage/Close");
        Rig.Click("Buttons/Confirm");
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Model_Action, LongestRound, "the result to be made");
        Shot("feature", after: 3);
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Speak_Result, LongestRound, "the result");
        Shot("result", after: 2);
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Calculate_Score, LongestRound, "the payout");
        Shot("payout", after: 4);
        FinishRound();
        Shot("next-game", after: 1);
    }

    private bool IsBetting => Flow.playingState == GamePlayingState.Bet_Time && !Flow.confirmExitBet;

    /// <summary>Presses the felt at a spot's anchor; the first press of a game may only zoom to the spots.</summary>
    public void Tap(int spot)
    {
        var wasReady = Chips.isReadyStartBet;
        Rig.ClickAt(Chips.chipTransform[spot].SeenPosition);
        Rig.Frames(2);
        if (!wasReady)
        {
            Rig.Wait(0.8f);
            Rig.ClickAt(Chips.chipTransform[spot].SeenPosition);
            Rig.Frames(2);
        }
    }

    /// <summary>Confirms the stakes while betting is still open, and sees the round to its end.</summary>
    private void ConfirmAndFinish()
    {
        if (IsBetting)
        {
            Rig.Click("Buttons/Confirm");
        }

        FinishRound();
    }

    private void FinishRound()
    {
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Finish, LongestRound, "the end of the game");
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Bet_Time, LongestRound, "the next game");
    }
}
