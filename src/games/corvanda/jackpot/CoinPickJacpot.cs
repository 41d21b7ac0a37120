/*
 * Plays out a jackpot that the flow has already decided, so the player's choice of coins does not
 * change the prize. OnCreate places the coins and builds picks from the won jackpot, and OnFrame
 * glides them in. Each coin pressed or entered runs its own GoldRun, and several can overlap. The
 * run that completes the picks shows the win panel and raises OnCoinPickJacpotFinished, on which
 * the flow destroys this node and credits the win.
 */
namespace Korvani.Game.Corvanda;

/// <summary>The pick game: the player turns coins over until three show the jackpot that the spin has already won.</summary>
public sealed class CoinPickJacpot : Component
{
    public const float TurnSeconds = 0.6f;

    private const float SecondsBeforeJingle = 0.2f;
    private const float JingleSeconds = 1;
    private const float SparkleSeconds = 1;
    private const float SecondsBeforeWinPanel = 2;
    private const float WinPanelSeconds = 4;
    private const float DropHeight = 200;

    private CoinPicks picks = null!;
    private bool isStartMove = true;

    public event GeneralCmdHandler? OnCoinPickJacpotFinished;

    /// <summary>Each rests in the middle of its parent.</summary>
    public required IReadOnlyList<JpGoldButton> GoldObj { get; init; }

    public required IReadOnlyDictionary<JpType, PickPool> JpDataObj { get; init; }

    /// <summary>The panel that announces a jackpot and its amount.</summary>
    public required Func<JpType, float, Template<Node>> Template_JpWinTemplate { get; init; }

    private SlotsGameflow gameFlow => field ??= Scenes.Require<SlotsGameflow>();

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    protected override void OnCreate()
    {
        var goldLevel = Scenes.Require<ButtonControl>().goldCount;
        picks = new CoinPicks(gameFlow.winJacpotType, goldLevel, Scenes.Require<RandGenerator>().GetNumRang);
        foreach (var coin in GoldObj)
        {
            // A viewport 1080 high puts the coins at 540 + 200 = 740, outside the view; OnFrame
            // then draws them to their parents' middles.
            coin.Node.WorldPosition = new Vector2(0, Viewport.Current.Size.Y / 2 + DropHeight);
            coin.OnPointGoldBtnDown += OnGoldButtonClick;
            coin.OnPointGoldBtnEnter += OnGoldButtonClick;
        }

        foreach (var (jackpot, panel) in JpDataObj)
        {
            panel.Amount?.Text = Money.GroupedText(SlotsGlobalData.GetInstance().Pools[jackpot]);
        }

        Run(PlayOpening());
    }

    /// <summary>The coins glide in, half of the remaining way each frame.</summary>
    protected override void OnFrame()
    {
        for (var i = 0; isStartMove && i < GoldObj.Count; i++)
        {
            GoldObj[i].Node.Position /= 2;
        }

        // Stops once the last coin is within 0.00001 of its place; from 740 away that takes 27
        // halvings. GoldObj must not be empty.
        isStartMove = GoldObj[^1].Node.Position.LengthSquared() >= 1e-10f;
    }

    private IEnumerator<Wait> PlayOpening()
    {
        yield return Wait.Seconds(SecondsBeforeJingle);
        soundManager.PlayOneShot(GameSoundEffect.EnterJp);
        yield return Wait.Seconds(JingleSeconds);
        soundManager.PlayOneShot(GameSoundEffect.JpBgMusic);
    }

    private void OnGoldButtonClick(JpGoldButton coin)
    {
        if (!picks.IsComplete)
        {
            // Both events lead here, so both are dropped to let a coin count only once.
            coin.OnPointGoldBtnDown -= OnGoldButtonClick;
            coin.OnPointGoldBtnEnter -= OnGoldButtonClick;
            Run(GoldRun(coin));
        }
    }

    private IEnumerator<Wait> GoldRun(JpGoldButton coin)
    {
        var jackpot = picks.Pick();
        // Read before the wait, because other coins can be picked while this one turns. Read
        // afterwards, an earlier coin could also see the picks complete and run the ending a
        // second time.
        var isEnd = picks.IsComplete;
        soundManager.PlayOneShot(GameSoundEffect.CoinPickClick);
        coin.Sparkle.Active = true;
        coin.Animator.Play(JpGoldButton.Turning);
        // The count includes this pick, so the first coin of a jackpot lights spot 0.
        JpDataObj[jackpot].Spots[picks.CountOf(jackpot) - 1].Active = true;

        yield return Wait.Seconds(TurnSeconds);
        coin.Reveal(jackpot, JpDataObj[jackpot].Look);
        // With three coins to win, pairs ripple during play, and after the last pick only the
        // winning three do.
        PlayFwRippleAnim(leastAlike: isEnd ? CoinPicks.CoinsToWin : CoinPicks.CoinsToWin - 1);
        if (isEnd)
        {
            yield return Wait.For(CheckHasOpenSame3Gold(jackpot));
            yield break;
        }

        yield return Wait.Seconds(SparkleSeconds);
        coin.Sparkle.Active = false;
    }

    /// <summary>Has the coins ripple of which enough show the same jackpot, all in step.</summary>
    private void PlayFwRippleAnim(int leastAlike)
    {
        // Unturned coins are left out, as their null values would match each other.
        foreach (var coin in GoldObj.Where(coin => coin.Shows is not null))
        {
            coin.Ripple.Node.Active = GoldObj.Count(other => other.Shows == coin.Shows) >= leastAlike;
            coin.Ripple.Node.Get<Animator>()!.Restart();
        }
    }

    private IEnumerator<Wait> CheckHasOpenSame3Gold(JpType won)
    {
        soundManager.PlayOneShot(GameSoundEffect.CoinPickFinish);
        yield return Wait.Seconds(SecondsBeforeWinPanel);
        Template_JpWinTemplate(won, gameFlow.jpWin).Instantiate(Node);
        // Sounds follow the order of JpType: GRAND plays CoinPickWin1, the next value the sound
        // after it. Both enums must keep the same order.
        soundManager.PlayOneShot(GameSoundEffect.CoinPickWin1 + (won - JpType.GRAND));
        yield return Wait.Seconds(WinPanelSeconds);
        // Comes last because the flow's handler destroys this node, and the panel under it.
        OnCoinPickJacpotFinished?.Invoke();
    }
}
