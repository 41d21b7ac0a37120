namespace Korvani.Game.Baccarat;

/// <summary>A card dealt onto the table: face up, or face down until its side has been squeezed.</summary>
public sealed class UIPoker : Component
{
    public const string TurnAround = "TurnAround";
    public const string Disppear = "Disppear";

    private const float SidewaysDegrees = 90;
    private const float DestroySeconds = 2;

    public required CardView View { get; init; }

    public required Animator Animator { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>Where cards come from.</summary>
    public required Vector2 Shoe { get; init; }

    public int imgId { get; private set; }

    public int Points { get; private set; }

    /// <summary>Deals the card to its place; a card that turns lies sideways, as third cards do.</summary>
    public void Init(Vector2 offset, int cardNumber, bool show, bool needRotate)
    {
        Node.Position += offset;
        (imgId, Points) = (cardNumber, GameResult.Points(cardNumber));
        View.Show(show ? cardNumber : 0);
        View.DealFrom(Shoe, needRotate ? SidewaysDegrees : 0);
        if (needRotate)
        {
            Animator.Trigger(TurnAround);
        }

        Audio.PlayOneShot(TableSounds.Deal);
    }

    public void Show()
    {
        if (View.Number != imgId)
        {
            View.Flip(imgId);
        }
    }

    public void FadeOut()
    {
        Animator.Trigger(Disppear);
        View.FadeOut(new Vector2(0, 60));
        Node.Destroy(DestroySeconds);
    }
}
