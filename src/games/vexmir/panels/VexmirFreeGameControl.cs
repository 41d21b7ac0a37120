/*
 * Follows the flow's state changes and its series-end event, and shows the free-game displays to
 * match. It also changes the shared FreeGame data: SelectBet clears what the last spin left, and
 * FreeGameSelect uses up one owed choice, which the flow's Finish state later relies on. The
 * flower and the bonus count run as routines of their own, so the flow does not wait for them to
 * end.
 */
namespace Korvani.Game.Vexmir;

/// <summary>
/// What stays on screen of the free games: the bag of choices still owed, the flower that draws a free spin's multiplier,
/// the extra games it brings, and the panel of the series' win when it ends.
/// </summary>
public sealed class VexmirFreeGameControl : Component
{
    private const float FlowerEnd = 0.95f;
    private const float FeaturePanelSeconds = 0.5f;

    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();
    private Node? featureWinObj;

    /// <summary>The panel of a series' win, with its label "Num".</summary>
    public required Template<Node> featureWinTemplate { get; init; }

    public required Node winTransform { get; init; }

    /// <summary>Null in a theme without a flower.</summary>
    public required Animator? flowerObj { get; init; }

    public required Label freeWinDigit { get; init; }

    public required Node bagObj { get; init; }

    public required Label freeCountDigit { get; init; }

    public required Animator bonusAni { get; init; }

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private FreeGame freeGame => GlobalData.freeGame;

    protected override void OnCreate()
    {
        flowerObj?.Node.Active = false;
        freeWinDigit.Node.Active = bagObj.Active = bonusAni.Node.Active = false;
    }

    protected override void OnStart()
    {
        Gameflow.OnUpdateGamePlayingState += OnUpdateGameState;
        Gameflow.OnUpdateFreeGameFinishState += ShowFeatureFinish;
        Run(ShowResumed());
    }

    /// <summary>
    /// The flow restores an unfinished series only when the server answers, so isFreeGame is read
    /// after a second's delay. If the answer comes later, the SelectBet state still brings up the
    /// flower.
    /// </summary>
    private IEnumerator<Wait> ShowResumed()
    {
        yield return Wait.Seconds(1);
        if (freeGame.isFreeGame)
        {
            ResetFlower();
            ShowBag();
        }
    }

    private void OnUpdateGameState(GameState state)
    {
        switch (state)
        {
            case GameState.SelectBet:
                if (freeGame.isFreeGame)
                {
                    freeGame.ResetHongbaoBonus();
                    ResetFlower();
                    bonusAni.Node.Active = false;
                }
                else
                {
                    flowerObj?.Node.Active = false;
                    freeWinDigit.Node.Active = false;
                }

                freeGame.ResetWildBonus();
                // Left until SelectBet because a gamble opened from Finish still stakes
                // totalFreeWin.
                freeGame.ResetTotalFreeWin();
                break;
            // Both routines start together. The flow holds this state for 3.5 s only when a free
            // spin has won, so that is the time they have before it may move on.
            case GameState.CalculateWin when freeGame.hasWinMultiCard:
                Run(PlayFlowerAni());
                Run(PlayBonusCountAni());
                break;
            case GameState.Finish when freeGame.isFreeGame:
                ShowBag();
                break;
            // Without this countdown Finish would offer the same choice again once the chosen
            // games were played. With 2 owed the bag shows 1 during the choice; with 1 owed it
            // disappears.
            case GameState.FreeGameSelect:
                freeGame.Reset();
                if (freeGame.winfreeCount > 0)
                {
                    freeGame.winfreeCount--;
                }

                ShowBag();
                break;
        }
    }

    private void ShowBag()
    {
        bagObj.Active = freeGame.winfreeCount > 0;
        freeCountDigit.Text = $"{freeGame.winfreeCount}";
    }

    private void ResetFlower()
    {
        flowerObj?.Node.Active = true;
        freeWinDigit.Node.Active = false;
    }

    private IEnumerator<Wait> PlayFlowerAni()
    {
        if (flowerObj is { } flower)
        {
            flower.Node.Active = flower.Enabled = true;
            flower.Restart();
            // Lets the restarted animation get under way before Progress is read; a value of 0.95
            // or more left from an earlier run would end the next wait at once.
            yield return Wait.Seconds(0.1f);
            yield return Wait.Until(() => flower.Progress >= FlowerEnd);
            flower.Enabled = false;
        }

        if (freeGame.doubelBonusValue == 0)
        {
            Log.Error("Error doubleBonusValue");
        }

        freeWinDigit.Text = $"{freeGame.doubelBonusValue}";
        freeWinDigit.Node.Active = true;
    }

    private IEnumerator<Wait> PlayBonusCountAni()
    {
        // Read before the wait, so that a reset during that second cannot change the number shown.
        // The flow has already added these games to lastFreeGameCount.
        var count = freeGame.bonusFreeGameCount;
        yield return Wait.Seconds(1);
        if (count != 0)
        {
            bonusAni.Node.Get<Label>()!.Text = "+" + LocalizationManager.GetText("Ulvessa.tipfreeGame", count);
            bonusAni.Node.Active = bonusAni.Enabled = true;
            bonusAni.Restart();
        }
    }

    private void ShowFeatureFinish(bool isShown)
    {
        if (isShown)
        {
            // Leaves out featureWin, the spin win stored when the choice was made: 150 in total
            // with 30 stored shows 120. At zero or less no panel opens.
            var amount = Money.Round(freeGame.totalFreeWin - freeGame.featureWin);
            if (featureWinObj is null && amount > 0)
            {
                var panel = featureWinTemplate.Instantiate(winTransform);
                var number = panel.Find("Panel/Num")!.Get<Label>()!;
                var plain = $"{amount}";
                // Whole amounts stay bare and others get two decimals: 120 stays "120", while 12.5
                // becomes "12.50".
                number.Text = plain.Contains('.') ? amount.ToString("0.00") : plain;
                featureWinObj = panel;
            }

            return;
        }

        flowerObj?.Node.Active = false;
        freeWinDigit.Node.Active = bonusAni.Node.Active = false;
        if (featureWinObj is { } open)
        {
            // Forgotten at once, although the panel lingers for 0.5 s, so that the next series can
            // open its own.
            featureWinObj = null;
            open.Destroy(FeaturePanelSeconds);
        }
    }
}
