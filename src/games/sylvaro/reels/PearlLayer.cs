namespace Korvani.Game.Sylvaro;

/// <summary>The pearl that glows over a winning wild, on a layer that the help and the panels can hide.</summary>
public sealed class PearlLayer : Component
{
    public required Image Pearl { get; init; }

    public required Node Halo { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Tints the one pearl, or shows the theme's pearl of the colour and plays its glow.</summary>
    public void Glow(PeralColorState colour, SymbolArt art)
    {
        Pearl.Node.Active = Halo.Active = true;
        if (art.PearlTints is { } tints)
        {
            // The tinted pearl stands still; only a theme's own coloured pearls play their glow.
            Pearl.Color = tints[(int)colour];
        }
        else
        {
            Pearl.Picture = art.Pearls[(int)colour];
            Animator.Play(SylvaroReel.PearlAnimation);
        }
    }

    public void Clear() => Pearl.Node.Active = Halo.Active = false;
}
