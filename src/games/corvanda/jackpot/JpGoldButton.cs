namespace Korvani.Game.Corvanda;

/// <summary>A coin of the pick game. A press picks it, and so does a held pointer that passes over it.</summary>
public sealed class JpGoldButton : Component, IPressHandler, IHoverHandler
{
    public const string Turning = "Turn";
    public const string Revealing = "Reveal";

    public event GeneralHandler<JpGoldButton>? OnPointGoldBtnDown;

    public event GeneralHandler<JpGoldButton>? OnPointGoldBtnEnter;

    public required Image Face { get; init; }

    /// <summary>Null in a theme whose coins do not bear their jackpot's name.</summary>
    public required Label? Name { get; init; }

    public required Image Ripple { get; init; }

    public required Node Sparkle { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The jackpot that the coin shows, once it has turned over.</summary>
    public JpType? Shows { get; private set; }

    public void Reveal(JpType jackpot, JackpotLook look)
    {
        Shows = jackpot;
        (Face.Picture, Ripple.Color) = (look.Coin, look.Color);
        Name?.Text = jackpot.ShortName();
        Animator.Play(Revealing);
    }

    void IPressHandler.OnPress(Pointer pointer) => OnPointGoldBtnDown?.Invoke(this);

    void IHoverHandler.OnPointerEnter(Pointer pointer)
    {
        if (pointer.IsHeld)
        {
            OnPointGoldBtnEnter?.Invoke(this);
        }
    }
}
