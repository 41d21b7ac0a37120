namespace Korvani.Game.Fish;

/// <summary>Now and then a confirmed kill of the main seat also wins a freeze or a lock card, which flies to its button.</summary>
public sealed class Effect_WinCard : Component
{
    private const int LeastOdds = 2;
    private const int MostCards = 14;
    private const float FlySeconds = 2;

    private GameRunningData gameRunningData = null!;
    private RandGenerator random = null!;

    public required GameButtonControl btnControl { get; init; }

    /// <summary>The flying card, showing the lock card or the freeze card.</summary>
    public required Template<Image> Template_WinCard { get; init; }

    public required Picture[] winCardImgList { get; init; }

    public required Node btnFreeze { get; init; }

    public required Node btnLock { get; init; }

    protected override void OnStart()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        random = Scenes.Require<RandGenerator>();
        gameRunningData.EvtFishSuccessKilled += Handheld_EvtFishSuccessKilled;
    }

    protected override void OnDestroy() => gameRunningData.EvtFishSuccessKilled -= Handheld_EvtFishSuccessKilled;

    private void Handheld_EvtFishSuccessKilled(FishAttr f)
    {
        if (f.Odds < LeastOdds || gameRunningData.TotalBulletScoreForCard < gameRunningData.MaxWinCard)
        {
            return;
        }

        gameRunningData.TotalBulletScoreForCard = 0;
        var r = random.GetNumRang(0, 100);
        var rate = gameRunningData.RtpCardSetting;

        // No card while the purchase dialog is open, so that a purchase cannot take a count past what a code holds.
        if (r >= rate || btnControl.IsBuying)
        {
            return;
        }

        var isLock = r < 0.5f * rate;
        if ((isLock ? btnControl.lockCount : btnControl.freezeCount) > MostCards)
        {
            return;
        }

        Run(ShowWinCard(isLock, f.Position));
    }

    private IEnumerator<Wait> ShowWinCard(bool isLock, Vector2 from)
    {
        var card = Template_WinCard.Instantiate(Node);
        card.Picture = winCardImgList[isLock ? 0 : 1];
        card.Node.WorldPosition = from;
        if (isLock)
        {
            btnControl.lockCount += 1;
        }
        else
        {
            btnControl.freezeCount += 1;
        }

        card.Node.FlyTo((isLock ? btnLock : btnFreeze).WorldPosition, FlySeconds, Ease.InQuart);
        card.Node.ScaleTo(0.5f, FlySeconds, Ease.InQuad);
        yield return Wait.Seconds(FlySeconds);
        card.Node.Destroy();
        var type = isLock ? ButtonType.Lock : ButtonType.Freeze;
        btnControl.UpdateBtnCountShow(type, isLock ? btnControl.lockCount : btnControl.freezeCount);
    }
}
