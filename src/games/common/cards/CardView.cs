using System.Numerics;

namespace Korvani.Game.Common;

/// <summary>
/// A card on the table, with its shadow. Its node stays where the game lays it; only the picture flies in, turns and fades.
/// Have the faces made ready with the scene: <c>root.Preload(CardPictures.ByNumber, size)</c>.
/// </summary>
public sealed class CardView : Component
{
    public const float DealSeconds = 0.4f;
    public const float FlipSeconds = 0.3f;

    private const float FadeSeconds = 0.45f;
    private const float DealSpin = 50;
    private const float FlipLift = 0.12f;

    private Tween? flip;

    /// <summary>The part that moves.</summary>
    public required Node Body { get; init; }

    public required Image Face { get; init; }

    /// <summary>The number of the card that shows, or is being turned up; 0 for the back.</summary>
    public int Number { get; private set; }

    /// <summary>A card that lies face down.</summary>
    public static CardView Build(Node parent, string name, Vector2 size)
    {
        var node = parent.Child(name).Sized(size);
        var body = node.Child("Body").Sized(size);
        body.Image("Shadow", CardPictures.Shadow).Sized(size * CardPictures.Shadow.Size / CardPictures.Size).At(2, -5);
        return node.Attach(new CardView { Body = body, Face = body.Image("Face", CardPictures.Back).Sized(size) });
    }

    /// <summary>Shows a card, or the back for 0, at once.</summary>
    public void Show(int number)
    {
        flip?.Stop();
        (Number, Face.Picture, Body.Scale) = (number, CardPictures.ByNumber[number], Vector2.One);
    }

    /// <summary>Flies in from a point of the world, such as the shoe, and comes to rest at an angle.</summary>
    public Tween DealFrom(Vector2 world, float degrees = 0)
    {
        (Body.WorldPosition, Body.Rotation, Body.Alpha) = (world, degrees - DealSpin, 0);
        Body.FadeTo(1, DealSeconds / 4);
        Body.RotateTo(degrees, DealSeconds);
        return Body.MoveTo(Vector2.Zero, DealSeconds, Ease.OutCubic);
    }

    /// <summary>Turns over to show a card, or the back for 0.</summary>
    public Tween Flip(int number, float delay = 0)
    {
        flip?.Stop();
        Number = number;
        return flip = Body.Tween(FlipSeconds, share =>
        {
            Body.Scale = new Vector2(Math.Abs(float.CosPi(share)), 1) * (1 + FlipLift * float.SinPi(share));
            Face.Picture = share < 0.5f ? Face.Picture : CardPictures.ByNumber[number];
        }).Delayed(delay);
    }

    /// <summary>Slides off by an offset while it fades. The node stays until the game destroys it.</summary>
    public Tween FadeOut(Vector2 slide = default, float delay = 0)
    {
        Body.MoveTo(slide, FadeSeconds, Ease.InQuad).Delayed(delay);
        return Node.FadeTo(0, FadeSeconds).Delayed(delay);
    }
}
