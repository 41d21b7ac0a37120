using System.Globalization;

namespace Korvani.Game.Sylvaro;

/// <summary>
/// Shows the credit, the bet and the win. It turns the bet's coins into money whenever the bet changes, and counts each
/// win up to a tune as long as the win is large.
/// </summary>
public sealed class SylvaroGameData : Component
{
    private const float SpecialSoundPollSeconds = 0.2f;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();

    public required Label credit { get; init; }

    public required Label totalBet { get; init; }

    public required Label totalWin { get; init; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private SylvaroSound Sound => field ??= Scenes.Require<SylvaroSound>();

    /// <summary>Nothing below a cent shows as anything but "0".</summary>
    public static string ShowText(float amount) => amount <= 0 ? "0" : amount.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The credit stands still through a series, and shows its wins once it has ended.</summary>
    public void ShowCredit()
    {
        if (!GlobalData.IsInFreeGames)
        {
            credit.Text = ShowText(GlobalData.playerCredit);
        }
    }

    protected override void OnStart()
    {
        Gameflow.OnUpdateGameState += OnUpdateGameState;
        Gameflow.OnUpdateBetCredit += OnUpdateBetCredit;
        Gameflow.OnUpdateWinCredit += OnUpdateWinCredit;
        Gameflow.OnUpdateFreeGamePowerOff += OnUpdateBetCredit;
        ShowCredit();
        totalWin.Text = ShowText(0);
        if (GlobalData.freeGamePowerOff.freeRemainCount == 0)
        {
            OnUpdateBetCredit();
        }
    }

    private void OnUpdateBetCredit()
    {
        var bet = GlobalData.betInfo;
        bet.PriceAt(GlobalData.fiftyLinesCreditValue);
        totalBet.Text = bet.needBet.ToString("G", CultureInfo.InvariantCulture);
        ShowCredit();
    }

    private void OnUpdateWinCredit()
    {
        totalWin.Text = ShowText(GlobalData.betInfo.totalWin);
        ShowCredit();
    }

    private void OnUpdateGameState(GameState state)
    {
        if (state == GameState.StartRoll)
        {
            // The stake shows as it is taken, also on the spin that wins a series: its result is known by now.
            if (!GlobalData.freeGameInfo.isfreeGame)
            {
                credit.Text = ShowText(GlobalData.playerCredit);
            }

            totalWin.Text = ShowText(GlobalData.freeGameInfo.isfreeGame ? GlobalData.freeGameInfo.freeTotalWin : 0);
        }
        else if (state == GameState.CalculateWin)
        {
            Run(ShowWinScore());
        }
        else if (state == GameState.SelectBet)
        {
            // A refunded stake, and the credit after a series, show as soon as the next spin can be chosen.
            ShowCredit();
        }
    }

    private IEnumerator<Wait> ShowWinScore()
    {
        var (free, win) = (GlobalData.freeGameInfo, GlobalData.betInfo.totalWin);
        if (!GlobalData.isPlaySpecialSound)
        {
            totalWin.Text = ShowText(free.isfreeGame ? free.freeTotalWin : win);
        }

        if (win == 0)
        {
            yield break;
        }

        while (GlobalData.isPlaySpecialSound)
        {
            yield return Wait.Seconds(SpecialSoundPollSeconds);
            GlobalData.isPlaySpecialSound = Sound.IsSoundPlayFinished();
            yield return Wait.NextFrame;
        }

        yield return Wait.For(ShowWinDigit());
    }

    /// <summary>The win climbs in cents from nothing, or in a series from its total before, for as long as its tune.</summary>
    private IEnumerator<Wait> ShowWinDigit()
    {
        GlobalData.isWinDigitAniStart = true;
        var (free, win) = (GlobalData.freeGameInfo, GlobalData.betInfo.totalWin);
        var tune = WinTunes.IndexOf(win, GlobalData.fiftyLinesCreditValue);
        if (!GlobalData.isPlayJinBiAni)
        {
            Gameflow.UpdateWinSoundEffect(tune);
        }

        var length = GlobalData.isPlayJinBiAni ? GlobalData.jinbiSoundLength : Sound.GetWinSoundLength(tune);
        var start = Clock.Now;
        while (true)
        {
            float shown;
            if (GlobalData.isWinDigitAniSkip)
            {
                shown = win;
                Gameflow.UpdateWinSoundEffect(0);
            }
            else
            {
                var elapsed = (float)(Clock.Now - start);
                shown = elapsed > length ? win : Money.Round(win / length * elapsed);
            }

            totalWin.Text = ShowText(free.isfreeGame ? shown + (free.freeTotalWin - win) : shown);
            if (shown == win)
            {
                GlobalData.isWinDigitAniSkip = true;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
