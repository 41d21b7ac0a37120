using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// Lets the player stake a win on the colour or the suit of a hidden card. It plays and shows the gambles; a game's own
/// panel sends their records, plays their sounds and moves the credit.
/// </summary>
/// <param name="gambleResultList">The last cards, oldest first. A scene keeps one list for all its panels.</param>
public abstract class GamblePanel(GambleParts parts, float win, List<GambleSelectItem> gambleResultList) : Component
{
    private const float SecondsBeforeCard = 0.2f;
    private const float CardSeconds = 1;
    private const float SecondsAfterCard = 0.5f;
    private const float PotentialWinSeconds = 1;

    public GamblePot Pot { get; } = new(win);

    /// <summary>Takes no more choices: the player has taken the win.</summary>
    public void Lock()
    {
        foreach (var button in parts.gambleButtonObj)
        {
            button.Interactive = false;
        }
    }

    /// <summary>The player has chosen. The pot is settled, but nothing shows it yet.</summary>
    protected abstract void OnChosen(GambleResult result);

    protected abstract void OnCardShown(GambleResult result);

    /// <summary>The card has been put away, and the panel either waits for another choice or has no more to offer.</summary>
    protected abstract void OnGambleEnded(bool mayGambleAgain);

    protected override void OnCreate()
    {
        foreach (var (choice, button) in parts.gambleButtonObj.Index())
        {
            button.Clicked += () => OnClick((GambleSelectItem)choice);
        }

        ShowHistory();
        ShowStake();
        Run(CheckShowWinWord());
    }

    private void OnClick(GambleSelectItem choice)
    {
        Lock();
        ShowChoices(only: choice);
        var result = Pot.Play(choice, Scenes.Require<RandGenerator>().GetNumRang);
        gambleResultList.Add(result.Card);
        gambleResultList.RemoveAt(0);
        OnChosen(result);
        Run(ShowResult(result));
    }

    private IEnumerator<Wait> ShowResult(GambleResult result)
    {
        yield return Wait.Seconds(SecondsBeforeCard);
        parts.resultShow.Picture = GambleView.Faces[result.Card];
        parts.winTotal.Value.Text = $"{result.Win}";
        parts.resultShow.Node.Active = parts.winTotal.Node.Active = true;
        parts.winTip.Active = result.Win > 0;
        OnCardShown(result);

        yield return Wait.Seconds(CardSeconds);
        parts.resultShow.Node.Active = parts.winTip.Active = false;
        parts.winTotal.Node.Active = result.Win > 0;
        ShowHistory();
        var mayGambleAgain = Pot.Restake();
        ShowStake();

        yield return Wait.Seconds(SecondsAfterCard);
        if (mayGambleAgain)
        {
            ShowChoices(only: null);
        }

        OnGambleEnded(mayGambleAgain);
    }

    private IEnumerator<Wait> CheckShowWinWord()
    {
        for (var isColour = true; ; isColour = !isColour)
        {
            if (Pot.gambleBet > 0)
            {
                ShowPotentialWin(isColour);
            }

            yield return Wait.Seconds(PotentialWinSeconds);
        }
    }

    private void ShowPotentialWin(bool isColour)
    {
        var (key, pay) = isColour ? ("Slot.GambleColour", GamblePot.ColourPay) : ("Slot.GambleSuit", GamblePot.SuitPay);
        parts.selectItemWin.Caption.Text = LocalizationManager.GetText(key, pay);
        parts.selectItemWin.Value.Text = $"{Pot.gambleBet * pay}";
    }

    private void ShowChoices(GambleSelectItem? only)
    {
        foreach (var (choice, button) in parts.gambleButtonObj.Index())
        {
            button.Node.Active = only is null || choice == (int)only;
            button.Interactive = button.Node.Get<Animator>()!.Enabled = only is null;

            // The chosen button takes no clicks, but must still show which colour it is.
            button.Face.Greyed = false;
        }
    }

    private void ShowStake()
    {
        if (Pot.gambleBet > 0)
        {
            parts.gambleAmount.Value.Text = $"{Pot.gambleBet}";
            parts.totalToGamble.Value.Text = $"{Pot.reservedToGamble}";
            parts.totalToGamble.Node.Active = Pot.reservedToGamble > 0;
            ShowPotentialWin(isColour: false);
        }
    }

    private void ShowHistory()
    {
        foreach (var (age, card) in parts.historyResultObj.Index())
        {
            card.Picture = GambleView.SmallFaces[gambleResultList[^(age + 1)]];
        }
    }
}
