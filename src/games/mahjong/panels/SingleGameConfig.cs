/*
 * Runs the set-up panel, where the player steps the stakes held by Stakes until the start is
 * clicked. WaitPlayerSelect opens the panel and yields frame by frame until OnStartClicked sets
 * isDone and hides it. The two step handlers change Stakes and then call Refresh, which rewrites
 * the stake texts and decides again whether the start button can be used. OnFrame closes the
 * detail frame some seconds after ShowDetail opened it.
 */
namespace Korvani.Game.Mahjong;

/// <summary>The set-up panel: the credit base and the horse count, with the rate table and the credit a hand needs.</summary>
public sealed class SingleGameConfig : Component
{
    private const float DetailSeconds = 5;

    private double detailActiveTime;

    public required Stakes Stakes { get; init; }

    public required Label CurrentCredit { get; init; }

    public required Label CreditBaseText { get; init; }

    public required Label HorseCountText { get; init; }

    public required Label commPercentText { get; init; }

    public required Label CreditForStartText { get; init; }

    /// <summary>What one losing seat pays: a discard win, a self-drawn win, a claimed, a concealed and an added kong.</summary>
    public required Label[] RateTexts { get; init; }

    public required Button StartButton { get; init; }

    public required Node DetailFrame { get; init; }

    public float playerCredit { get; private set; }

    public bool isDone { get; private set; }

    public IEnumerator<Wait> WaitPlayerSelect(float currentplayerCredit)
    {
        Node.Active = true;
        // Must be set before Refresh, which tests this credit against the stakes.
        playerCredit = currentplayerCredit;
        CurrentCredit.Text = currentplayerCredit.ToString("F1", CultureInfo.InvariantCulture);
        Refresh();
        isDone = false;
        while (!isDone)
        {
            yield return Wait.NextFrame;
        }
    }

    public void OnCreditBaseAddClick(int value)
    {
        // The detail frame opens only when the step reports true; the texts are refreshed either
        // way.
        if (Stakes.StepCreditBase(value))
        {
            ShowDetail();
        }

        Refresh();
    }

    public void OnHorseCountAddClick(int value)
    {
        Stakes.StepHorseCount(value);
        Refresh();
    }

    public void ShowDetail()
    {
        DetailFrame.Active = true;
        // Another call while the frame is open restarts its five seconds.
        detailActiveTime = Clock.Now;
    }

    public void OnStartClicked()
    {
        isDone = true;
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (DetailFrame.Active && Clock.Now - detailActiveTime > DetailSeconds)
        {
            DetailFrame.Active = false;
        }
    }

    private void Refresh()
    {
        var settings = Stakes.Settings;
        StartButton.Interactive = Stakes.CanStart(playerCredit);
        // Shows the base and its double: a base of 10 reads "10 / 20".
        CreditBaseText.Text = FormattableString.Invariant($"{Stakes.CreditBase} / {2 * Stakes.CreditBase}");
        HorseCountText.Text = settings.HorseCount.ToString(CultureInfo.InvariantCulture);
        commPercentText.Text = "5%";
        CreditForStartText.Text = settings.MinCreditForStart.ToString(CultureInfo.InvariantCulture);
        // Labels and rates are paired by position, so both must keep the same order; Zip stops at
        // the shorter.
        foreach (var (text, rate) in RateTexts.Zip(Stakes.Rates))
        {
            text.Text = rate.ToString(CultureInfo.InvariantCulture);
        }
    }
}
