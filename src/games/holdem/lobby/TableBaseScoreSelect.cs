/*
 * Fills the lobby header and steps the blind filter through the stakes held in gmData. StartUp
 * shows name and credit, waits for the blind list, selects its first entry and then refreshes the
 * credit. The two step buttons go through Step and StepTo, which redraws the label and raises
 * OnBaseScoreUpdated when the value has changed. Until the list arrives baseScore stays -1, which
 * the label shows as no filter. The help panel is created on demand and destroyed on closing.
 */
namespace Korvani.Game.Holdem;

/// <summary>The lobby's header: the player's name and credit, the blind filter with its steps, and help; the way back is the house's lobby button beside them.</summary>
public sealed class TableBaseScoreSelect : Component
{
    public int[] baseScoreNum = [];
    public int lastBaseScore = -1;
    public int baseScore = -1;

    public GeneralCmdHandler? OnBaseScoreUpdated;

    private Node? helpObj;

    public required Template<Node> Template_HelpObj { get; init; }

    public required Label playerNameText { get; init; }

    public required Label playerCreditText { get; init; }

    public required Label baseScoreText { get; init; }

    public required Label carryingScoreText { get; init; }

    public required Button AddButton { get; init; }

    public required Button SubButton { get; init; }

    public required Button HelpButton { get; init; }

    public required Node tipTransform { get; init; }

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    protected override void OnCreate()
    {
        carryingScoreText.Text = "詳細信息看牌桌";
        AddButton.Clicked += OnAddTableBaseScore;
        SubButton.Clicked += OnSubTableBaseScore;
        HelpButton.Clicked += OnHelpBtnClick;
        SetBaseScoreInfo();
    }

    protected override void OnStart() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        playerNameText.Text = gmData.player.Name;
        playerCreditText.Text = Money.Text(gmData.player.Credit);
        // The next lines read entry 0, so a null list and an empty one both keep this waiting.
        yield return Wait.Until(() => gmData.smallBlindList is { Length: > 0 });
        baseScoreNum = gmData.smallBlindList!;
        // Setting both fields together makes the first choice the baseline, so OnBaseScoreUpdated
        // is not raised for it.
        baseScore = lastBaseScore = baseScoreNum[0];
        SetBaseScoreInfo();
        yield return Wait.For(gmData.UpdatePlayerCredit());
        playerCreditText.Text = Money.Text(gmData.player.Credit);
    }

    /// <summary>The next choice above or below, or the same at an end.</summary>
    public static int Step(int[] choices, int current, bool up) =>
        up ? choices.FirstOrDefault(choice => choice > current, current) : choices.LastOrDefault(choice => choice < current, current);

    /// <summary>
    /// With 1, 5, 10 and 5 selected this gives 10; at 10 Step falls back to the current value and
    /// no event follows. The search takes the first larger entry, so it relies on ascending order.
    /// </summary>
    public void OnAddTableBaseScore() => StepTo(Step(baseScoreNum, baseScore, up: true));

    public void OnSubTableBaseScore() => StepTo(Step(baseScoreNum, baseScore, up: false));

    private void StepTo(int value)
    {
        baseScore = value;
        SetBaseScoreInfo();
        if (baseScore != lastBaseScore)
        {
            lastBaseScore = baseScore;
            OnBaseScoreUpdated?.Invoke();
        }
    }

    public void SetBaseScoreInfo() =>
        baseScoreText.Text = baseScore == -1 ? "所有" : HoldemText.Fill("HK${0}/{1}", baseScore, 2 * baseScore);

    public void OnHelpBtnClick()
    {
        if (helpObj is not null)
        {
            return;
        }

        helpObj = Template_HelpObj.Instantiate(tipTransform);
        helpObj.Find<Button>()!.Clicked += OnCloseBtnClick;
    }

    public void OnCloseBtnClick()
    {
        // Clearing the field is what lets OnHelpBtnClick open the panel again.
        helpObj?.Destroy();
        helpObj = null;
    }
}
