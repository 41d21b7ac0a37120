namespace Korvani.Game.Corvanda;

/// <summary>Keeps the meters: the bet that the buttons choose, and each win counted up to its tune.</summary>
public sealed class GamePlayData : Component
{
    private const float TestCountSeconds = 1.5f;
    private const float ShowerCoinsPerSecond = 45;

    private Routine? countUp;

    public required SlotMeters Meters { get; init; }

    /// <summary>The shower of coins that goes with the top tune.</summary>
    public required Particles bigJinbi { get; init; }

    public float bet => GoldLevel.Stake(buttonControl.goldCount, buttonControl.betBaseValue);

    public bool IsCounting => countUp is { IsDone: false };

    private ButtonControl buttonControl => field ??= Scenes.Require<ButtonControl>();

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    public void UpdatePlayCredit(float credit) => Meters.ShowCredit(credit);

    public void ResetWinText(float win) => Meters.ShowWin(win);

    /// <summary>Counts a win up. Without a credit to start from, the credit meter stands still.</summary>
    public void UpdateWinText(float win, float countFrom, float? creditBefore) =>
        countUp = Run(ShowWinTextAni(win, countFrom, creditBefore));

    public void StopWinCreditAni()
    {
        Meters.SkipCountUp();
        soundManager.StopWinSound();
    }

    protected override void OnStart()
    {
        buttonControl.OnGameBtnClicked += _ => UpdateBetText();
        UpdateBetText();
        ResetWinText(0);
    }

    private void UpdateBetText() => Meters.ShowBet(bet);

    private IEnumerator<Wait> ShowWinTextAni(float win, float countFrom, float? creditBefore)
    {
        var seconds = TestCountSeconds;
        if (!GlobalData.PlayerData.UseTestMode)
        {
            var tier = WinTier.Of(win, buttonControl.betBaseValue);
            seconds = soundManager.GetGameSoundLength(GameSoundEffect.Win1 + tier);
            soundManager.PlayOneShot(GameSoundEffect.Win1 + tier);
            bigJinbi.Rate = tier == WinTier.Top ? ShowerCoinsPerSecond : 0;
        }

        yield return Wait.For(Meters.CountUp(win, seconds, countFrom, creditBefore));
        bigJinbi.Rate = 0;
    }
}
