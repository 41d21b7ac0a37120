namespace Korvani.Game.Common;

/// <summary>A slot's credit, bet and win displays, and the count-up of a win.</summary>
public sealed class SlotMeters : Component
{
    private bool isStopAni;

    public required Label playerCreditText { get; init; }

    public required Label betText { get; init; }

    public required Label winText { get; init; }

    public void ShowCredit(float credit) => Money.Show(playerCreditText, credit);

    public void ShowBet(float bet) => Money.Show(betText, bet);

    public void ShowWin(float win) => Money.Show(winText, win);

    /// <summary>Counts a win onto the win display, and onto the credit too if there is one to start from.</summary>
    public IEnumerator<Wait> CountUp(float win, float seconds, float winBefore = 0, float? creditBefore = null)
    {
        isStopAni = false;
        for (var time = Clock.Delta; time < seconds && !isStopAni; time += Clock.Delta)
        {
            Show(win * time / seconds);
            yield return Wait.NextFrame;
        }

        Show(win);

        void Show(float counted)
        {
            ShowWin(winBefore + counted);
            if (creditBefore is { } credit)
            {
                ShowCredit(credit + counted);
            }
        }
    }

    /// <summary>Has the count-up show its full amount, and end, at its next step.</summary>
    public void SkipCountUp() => isStopAni = true;
}
