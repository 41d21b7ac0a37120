/*
 * Shows three pairs of bullets and multiplier, writes the chosen pair into gameRunningData and
 * then closes itself. The offers are read in OnCreate, so freeGameTypeIndex must be set before the
 * panel is created.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>The three offers a free-game fish opens; the first choice counts, and the panel closes a second later.</summary>
public sealed class FreeGameSelect : Component
{
    private const float HighlightSeconds = 1;

    private GameRunningData gameRunningData = null!;

    /// <summary>The offers' buttons, named "01" to "03".</summary>
    public required Button[] button { get; init; }

    public required Label[] bulletCountText { get; init; }

    public required Label[] multiplierText { get; init; }

    public bool isHasSelected { get; private set; }

    public event Action? OnFreeGameSelectFinished;

    public void OnFreegameSelected(Node sender)
    {
        // Further clicks during the highlight second must not replace the offer or start a second
        // closing routine.
        if (isHasSelected)
        {
            return;
        }

        isHasSelected = true;
        if (Array.IndexOf(["01", "02", "03"], sender.Name) is var offer and >= 0)
        {
            // With type index 1, button "02" reads row 1 * 3 + 1 = 4, which is 25 bullets at
            // multiplier 8.
            var chosen = FreeGameOffers.Offer(gameRunningData.freeGameTypeIndex, offer);
            gameRunningData.fgBulletCount = chosen.Bullets;
            gameRunningData.fgOddsMultiplier = chosen.Multiplier;
        }

        Run(ShowFreeGameHL(sender));
    }

    protected override void OnCreate()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        for (var i = 0; i < button.Length; i++)
        {
            var offer = FreeGameOffers.Offer(gameRunningData.freeGameTypeIndex, i);
            bulletCountText[i].Text = offer.Bullets.ToString(CultureInfo.InvariantCulture);
            multiplierText[i].Text = offer.Multiplier.ToString(CultureInfo.InvariantCulture);
            var sender = button[i].Node;
            button[i].WhenClicked(() => OnFreegameSelected(sender));
        }
    }

    protected override void OnStart()
    {
        if (gameRunningData.testMode == 1)
        {
            // Test mode takes the first offer without a click.
            OnFreegameSelected(button[0].Node);
        }
    }

    private IEnumerator<Wait> ShowFreeGameHL(Node sender)
    {
        sender.ScaleTo(1.12f, 0.2f, Ease.OutBack);
        yield return Wait.Seconds(HighlightSeconds);
        Node.Destroy();
        // Raised after the node's destruction is requested, so listeners should read the result
        // from gameRunningData and not from the panel.
        OnFreeGameSelectFinished?.Invoke();
    }
}
