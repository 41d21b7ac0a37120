/*
 * Plays out a finished hand as a timed routine. StartShowResult stores the hand and the squeeze
 * choices and runs ShowResult, which deals the cards, hands face-down ones to SqueezeCard, and
 * ends in Finish. The two total labels are also the store of the running points: they are read
 * back through Number and must be up to date before Announce is called. Stop cuts the routine
 * short and runs Finish by itself. IsDone is false from the start of a show until Finish begins.
 */
namespace Korvani.Game.Baccarat;

/// <summary>
/// Deals a hand onto the table card by card, with its announcements and running totals; hands a staked side's cards to the
/// squeeze screen where the table allows it; then clears the cards away.
/// </summary>
public sealed class ShowGameResult : Component
{
    private const float FirstDealPause = 2;
    private const float AfterClip = 0.8f;
    private const float ClearSeconds = 2;

    /// <summary>
    /// The show and its clearing run under this one key, by which Stop ends the show.
    /// </summary>
    private static readonly RoutineKey Showing = new();

    private readonly List<UIPoker> resultPokers = [];
    private GameResult gameResult = new([0, 0, -1], [0, 0, -1]);
    /// <summary>
    /// Set only while a squeeze screen is open, so that Stop can remove it.
    /// </summary>
    private SqueezeResult? squeeze;
    private bool squeezePlayer;
    private bool squeezeBanker;

    public required Template<UIPoker> CardTemplate { get; init; }

    public required Template<SqueezeResult> SqueezeTemplate { get; init; }

    /// <summary>Where the squeeze screen goes, above everything on the table.</summary>
    public required Node Overlay { get; init; }

    public required Label playerTotalText { get; init; }

    public required Label bankerTotalText { get; init; }

    public required AudioChannel Audio { get; init; }

    public bool IsDone { get; private set; } = true;

    public void StartShowResult(GameResult hand, bool squeezesPlayer, bool squeezesBanker)
    {
        (gameResult, squeezePlayer, squeezeBanker, IsDone) = (hand, squeezesPlayer, squeezesBanker, false);
        Run(ShowResult(), Showing);
    }

    /// <summary>Ends the show at once: the cards fade and the totals reset.</summary>
    public void Stop()
    {
        // The routine has to end before squeeze becomes null, because the wait in SqueezeCard
        // reads squeeze.IsDone through this field.
        Stop(Showing);
        squeeze?.Node.Destroy();
        squeeze = null;
        Run(Finish(), Showing);
    }

    /// <summary>
    /// A label whose text is not a whole number counts as 0 points.
    /// </summary>
    private static int Number(Label total) => int.TryParse(total.Text, out var points) ? points : 0;

    private IEnumerator<Wait> ShowResult()
    {
        resultPokers.Clear();
        var (player, banker) = (gameResult.PlayerCards, gameResult.BankerCards);
        yield return Wait.Seconds(FirstDealPause);
        // Cards alternate between Player, on the left, and Banker, on the right. A side to be
        // squeezed is dealt face down and its total stays unchanged, so the label does not give
        // the cards away.
        yield return InstantiatePoker(-330, player[0], !squeezePlayer, false, playerTotalText, BaccaratSounds.DealPlayer);
        yield return InstantiatePoker(200, banker[0], !squeezeBanker, false, bankerTotalText, BaccaratSounds.DealBanker);
        yield return InstantiatePoker(-200, player[1], !squeezePlayer, false, playerTotalText, BaccaratSounds.DealPlayer);
        yield return InstantiatePoker(330, banker[1], !squeezeBanker, false, bankerTotalText, BaccaratSounds.DealBanker);
        if (squeezePlayer)
        {
            yield return Wait.For(SqueezeCard([player[0], player[1]], playerTotalText, isPlayer: true));
            yield return Announce(playerTotalText);
        }

        if (squeezeBanker)
        {
            yield return Wait.For(SqueezeCard([banker[0], banker[1]], bankerTotalText, isPlayer: false));
            yield return Announce(bankerTotalText);
        }

        if (DrawClip() is { } draw)
        {
            yield return WaitAudioPlay(draw);
        }

        if (gameResult.PlayerDraws)
        {
            // The third card lies sideways beyond the first two. Its points reach the label either
            // here, when dealt face up, or through SqueezeCard, so the announcement below comes
            // after both.
            yield return InstantiatePoker(-500, player[2], !squeezePlayer, true, playerTotalText, BaccaratSounds.PlayerLook);
            if (squeezePlayer)
            {
                yield return Wait.For(SqueezeCard([player[2]], playerTotalText, isPlayer: true));
            }

            yield return Announce(playerTotalText);
        }

        if (gameResult.BankerDraws)
        {
            yield return InstantiatePoker(500, banker[2], !squeezeBanker, true, bankerTotalText, BaccaratSounds.BankerLook);
            if (squeezeBanker)
            {
                yield return Wait.For(SqueezeCard([banker[2]], bankerTotalText, isPlayer: false));
            }

            yield return Announce(bankerTotalText);
        }

        yield return Wait.For(Finish());
    }

    private Sound? DrawClip() => (gameResult.PlayerDraws, gameResult.BankerDraws) switch
    {
        (true, true) => BaccaratSounds.DrawBoth,
        (true, false) => BaccaratSounds.DrawPlayer,
        (false, true) => BaccaratSounds.DrawBanker,
        _ => null,
    };

    private Wait InstantiatePoker(float x, int card, bool show, bool needRotate, Label total, Sound clip)
    {
        var poker = CardTemplate.Instantiate(Node);
        resultPokers.Add(poker);
        poker.Init(new Vector2(x, 0), card, show, needRotate);
        if (show)
        {
            // Only the last digit counts: a total of 7 and a card worth 8 make 15, shown as 5. A
            // face-down card skips this, and its points come from the squeeze instead.
            total.Text = $"{(Number(total) + poker.Points) % 10}";
            total.Bump();
        }

        return WaitAudioPlay(clip);
    }

    /// <summary>
    /// The total is used as an index into the clips, so the label must already hold the new value.
    /// </summary>
    private Wait Announce(Label total) => WaitAudioPlay(BaccaratSounds.TotalPoints[Number(total)]);

    private Wait WaitAudioPlay(Sound clip)
    {
        Audio.PlayOneShot(clip);
        // The sound has already started, so this waits out the clip and a further 0.8 seconds
        // before the next step.
        return Wait.Seconds(clip.Length + AfterClip);
    }

    private IEnumerator<Wait> SqueezeCard(int[] cards, Label total, bool isPlayer)
    {
        yield return WaitAudioPlay(BaccaratSounds.PleaseSqueeze);
        squeeze = SqueezeTemplate.Instantiate(Overlay);
        // The squeeze starts from the current totals, so a third card is added to the points of
        // the first two.
        squeeze.Init(cards, Number(playerTotalText), Number(bankerTotalText), isPlayer);
        yield return Wait.Until(() => squeeze.IsDone);
        // Replaces the label rather than adding to it, since TotalPoints already includes the
        // points the side had before.
        total.Text = $"{squeeze.TotalPoints}";
        squeeze.Close();
        squeeze = null;
        resultPokers.ForEach(card => card.Show());
    }

    private IEnumerator<Wait> Finish()
    {
        // Stop can lead here in the middle of a deal, so there may be any number of cards, even
        // none.
        resultPokers.Where(card => !card.IsDestroyed).ToList().ForEach(card => card.FadeOut());
        resultPokers.Clear();
        // Set before the wait: whoever watches IsDone goes on at once, while the totals stay
        // readable for the 2 seconds in which the cards fade and are destroyed.
        IsDone = true;
        yield return Wait.Seconds(ClearSeconds);
        playerTotalText.Text = bankerTotalText.Text = "0";
    }
}
