namespace Korvani.Game.Common;

/// <summary>
/// The screen on which a player peels cards open, against a countdown. A game's own class, attached to the view's node, places
/// the cards and shows their points.
/// </summary>
public abstract class SqueezeScreen(SqueezeView view) : Component
{
    private const float PauseSeconds = 2;
    private const float ClosingSeconds = 0.3f;

    private readonly List<SqueezePokerControl> pokerControls = [];
    private WallCountdown? countdown;
    private int? remainTime;

    /// <summary>Every card is open, and the player has had a moment to look at them.</summary>
    public bool IsDone { get; private set; }

    public int TotalPoints { get; protected set; }

    protected SqueezeView View => view;

    /// <summary>Lets the screen fade, and removes it.</summary>
    public virtual void Close()
    {
        Node.FadeTo(0, ClosingSeconds).Then(() => Node.Visible = false);
        Node.Destroy(PauseSeconds);
    }

    public void SetAuto() => pokerControls.ForEach(static card => card.SetAuto());

    /// <summary>Called once for each card, in the order in which they open.</summary>
    protected abstract void Count(SqueezePokerControl card, bool isLast);

    /// <summary>Lays a card face down, at a distance from the middle.</summary>
    protected void InitPoker(int cardId, float x, float? hintAfter)
    {
        var card = SqueezeView.PokerControlTemplate.Instantiate(view.Cards).At(x, 0);
        card.Init(cardId, hintAfter);
        pokerControls.Add(card);
    }

    /// <summary>Starts the countdown, and counts the cards placed so far as they open.</summary>
    protected void StartSqueezing(int seconds)
    {
        countdown = new WallCountdown(seconds);
        Run(Squeezing());
    }

    /// <summary>Adds a card to the points that a label shows.</summary>
    protected void AddPoints(Label points, SqueezePokerControl card)
    {
        TotalPoints = (int.Parse(points.Text) + card.Points) % 10;
        points.Text = $"{TotalPoints}";
        points.Bump();
    }

    protected override void OnCreate() => view.Auto.Clicked += OnAutoClicked;

    protected override void OnFrame()
    {
        if (countdown?.Left is not { } left || left == remainTime)
        {
            return;
        }

        remainTime = left;
        if (left < 0)
        {
            SetAuto();
        }
        else
        {
            view.RemainTime.Text = $"{left}";
        }
    }

    private void OnAutoClicked()
    {
        view.Audio.PlayOneShot(TableSounds.Flip);
        SetAuto();
    }

    private IEnumerator<Wait> Squeezing()
    {
        while (pokerControls.Count > 0)
        {
            if (pokerControls.Find(static card => card.IsDone) is { } opened)
            {
                pokerControls.Remove(opened);
                Count(opened, isLast: pokerControls.Count == 0);
            }

            yield return Wait.NextFrame;
        }

        view.Auto.Interactive = false;
        yield return Wait.Seconds(PauseSeconds);
        IsDone = true;
    }
}
