/*
 * Lets the player choose how many chips to bring to the table. OnCreate wires the controls and
 * starts SetUp, which waits for the table's blinds and the player's credit before it fixes the
 * range and starts the countdown. Slider moves go through Select, which keeps the amount, its
 * labels and the confirm button in step. The dialog ends by raising one of its two callbacks; the
 * owner reads currSelectScore and isAutoBuyIn and destroys it.
 */
namespace Korvani.Game.Holdem;

/// <summary>
/// The buy-in dialog: a slider over the allowed amounts, the automatic top-up with its help tip, the player's credit, and a
/// minute after which it closes by itself.
/// </summary>
public sealed class CarringScore : Component
{
    public const float LimitSeconds = 60;

    private const int DialogFrameRate = 60;
    private const int TableFrameRate = 30;
    private const float StartShare = 0.5f;

    /// <summary>
    /// Names the countdown, so that confirming or leaving can stop it.
    /// </summary>
    private static readonly RoutineKey Limit = new();

    public int minScore = 20;
    public int maxScore = 40;
    public int currSelectScore;
    public int baseScore = 1;
    public bool isAutoBuyIn;

    public GeneralCmdHandler? OnExitGameClick;
    public GeneralCmdHandler? OnComfrimEnterGameClick;

    public required Slider scoreSlider { get; init; }

    public required Label minScoreText { get; init; }

    public required Label maxScoreText { get; init; }

    /// <summary>The chosen amount on the slider, and the blinds.</summary>
    public required IReadOnlyList<Label> currScoreText { get; init; }

    public required Label playerScoreText { get; init; }

    public required Label carryingScoreText { get; init; }

    public required Button confirmSitBtn { get; init; }

    public required Button exitBtn { get; init; }

    public required Button helpBtn { get; init; }

    public required Toggle confrimAddTg { get; init; }

    public required Node tipAutoAddObj { get; init; }

    public required Label tipAutoText { get; init; }

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    /// <summary>The buy-in at a share of the slider.</summary>
    public static int Amount(int min, int max, float share) => (int)(min + (max - min) * share);

    protected override void OnCreate()
    {
        // The higher rate lasts while the dialog is in use; confirming, leaving and the countdown
        // each set the table's rate again.
        App.TargetFrameRate = DialogFrameRate;
        // Stays off until Select has compared the credit with an amount.
        confirmSitBtn.Interactive = false;
        confrimAddTg.IsOn = isAutoBuyIn;
        confrimAddTg.Changed += on => isAutoBuyIn = on;
        tipAutoAddObj.Active = false;
        scoreSlider.Changed += OnValueChanged;
        confirmSitBtn.Clicked += OnComfirmBuyClick;
        exitBtn.Clicked += OnExitButtonClick;
        helpBtn.Clicked += () => tipAutoAddObj.Active = true;
        Run(SetUp());
    }

    private IEnumerator<Wait> SetUp()
    {
        // The range is built from the small blind, so nothing can be set before it is known: a
        // blind of 5 gives a minimum of 100 and the label $5/10.
        yield return Wait.Until(() => gmData.texasTable.SmallBlind != 0);
        yield return Wait.For(gmData.UpdatePlayerCredit());
        var table = gmData.texasTable;
        baseScore = table.SmallBlind;
        currScoreText[1].Text = HoldemText.Fill("${0}/{1}", baseScore, 2 * baseScore);
        (minScore, maxScore) = (20 * baseScore, table.MaxBuyIn);
        minScoreText.Text = HoldemText.Whole(minScore);
        maxScoreText.Text = HoldemText.Whole(maxScore);
        scoreSlider.Value = StartShare;
        // Called directly, so that the amount and labels fit the new range whether or not setting
        // the slider raised Changed.
        Select(StartShare);
        playerScoreText.Text = HoldemText.Whole(gmData.GetPlayerCredit());
        // Must run before the test mode's Confirm, which stops it again.
        Run(CountDown(), Limit);
        if (GlobalData.PlayerData.UseTestMode)
        {
            Confirm();
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(LimitSeconds);
        App.TargetFrameRate = TableFrameRate;
        OnExitGameClick?.Invoke();
    }

    private void Select(float share)
    {
        // The fraction is cut off: from 20 to 40, a share of 0.33 gives 26.6 and so 26.
        currSelectScore = Amount(minScore, maxScore, share);
        currScoreText[0].Text = carryingScoreText.Text = HoldemText.Whole(currSelectScore);
        tipAutoText.Text = HoldemText.Fill("牌桌余額低於{0}時自動加至籌碼總數{1}", (int)(currSelectScore * 0.5f), currSelectScore);
        confirmSitBtn.Interactive = gmData.GetPlayerCredit() >= currSelectScore;
    }

    public void OnValueChanged(float value)
    {
        if (baseScore > 0 && maxScore > 0)
        {
            Select(value);
        }
    }

    protected override void OnFrame()
    {
        // A press closes the tip unless it lands on the help button or the tip itself; a press
        // over no node closes it too.
        if (!tipAutoAddObj.Active || !Input.Pointer.WasPressed || Input.Pointer.Over is { } over && IsOwn(over))
        {
            return;
        }

        tipAutoAddObj.Active = false;
    }

    private bool IsOwn(Node node) => node.IsUnder(helpBtn.Node) || node.IsUnder(tipAutoAddObj);

    private void Confirm()
    {
        App.TargetFrameRate = TableFrameRate;
        // Stopped before the owner is told, so that the countdown cannot raise the exit while the
        // seat is being requested.
        Stop(Limit);
        OnComfrimEnterGameClick?.Invoke();
    }

    public void OnComfirmBuyClick() => Confirm();

    public void OnExitButtonClick()
    {
        App.TargetFrameRate = TableFrameRate;
        Stop(Limit);
        OnExitGameClick?.Invoke();
    }
}
