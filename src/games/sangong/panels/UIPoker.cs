namespace Korvani.Game.Sangong;

/// <summary>A card picture on a row, dealt from the shoe at the top of the table.</summary>
public sealed class UIPoker : Component
{
    private static readonly Vector2 Shoe = new(0, 620);

    public required CardView View { get; init; }

    public required AudioChannel Audio { get; init; }

    public int imgId { get; private set; }

    public void Init(Vector2 posOffset, int cardId, bool show)
    {
        Node.Position = posOffset;
        imgId = cardId;
        View.Show(show ? cardId : 0);
        Audio.PlayOneShot(TableSounds.Deal);
    }

    /// <summary>The deal: the card flies in from the shoe.</summary>
    public void PlayAnimator(bool value)
    {
        if (value)
        {
            View.DealFrom(Shoe);
        }
    }

    public void Show(bool isPlay)
    {
        if (isPlay)
        {
            View.Flip(imgId);
        }
        else
        {
            View.Show(imgId);
        }
    }

    public void FadeOut()
    {
        View.FadeOut(new Vector2(0, 40));
        Node.Destroy(2);
    }
}
