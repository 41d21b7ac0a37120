namespace Korvani.Game.BlackJack;

/// <summary>A card picture, dealt from the shoe beside the dealer.</summary>
public sealed class UIPoker : Component
{
    public required CardView View { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>The shoe, as a point of the world.</summary>
    public required Vector2 ShoeAt { get; init; }

    public int imgId { get; private set; }

    public void Init(Vector2 posOffset, int cardId, bool show)
    {
        Node.Position = posOffset;
        imgId = cardId;
        View.Show(show ? cardId : 0);
        View.Body.Alpha = 0;
        Audio.PlayOneShot(AudioClipControl.DealSound);
    }

    public void PlayAnimator(bool value)
    {
        if (value)
        {
            View.DealFrom(ShoeAt);
        }
        else
        {
            FadeOut();
        }
    }

    public void Show(bool isPlay)
    {
        View.Body.Visible = true;
        if (isPlay)
        {
            View.Flip(imgId);
        }
        else
        {
            View.Show(imgId);
        }
    }

    /// <summary>Hides the picture, for the peek to lie in its place; the back shows again afterwards.</summary>
    public void Hide(bool hidden) => View.Body.Visible = !hidden;

    public void SetPosition(Vector2 posOffset) => Node.MoveTo(posOffset, 0.3f, Ease.OutCubic);

    public void FadeOut()
    {
        View.FadeOut(new Vector2(0, 40));
        Node.Destroy(2);
    }
}
