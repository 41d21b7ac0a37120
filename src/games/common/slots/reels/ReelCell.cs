namespace Korvani.Game.Common;

/// <summary>One place on a reel, with the ways in which it can stand out when it wins.</summary>
public sealed class ReelCell : Component
{
    /// <summary>The animator's first state, which sets back whatever the game's own states move.</summary>
    public const string AtRest = "Rest";

    private static readonly Color DimShade = Color.Grey(0.45f);

    public required SymbolView View { get; init; }

    public required Node WinFrame { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The symbol drawn as light, in its place while it blinks off, so a blink flashes rather than empties the cell.</summary>
    public required Image Flash { get; init; }

    public bool IsSymbolShown => View.Symbol.Enabled;

    /// <summary>Shows the symbol, or its flash of light in its place.</summary>
    public void ShowSymbol(bool isShown)
    {
        View.Symbol.Enabled = isShown;
        Flash.Picture = View.Symbol.Picture;
        Flash.Enabled = !isShown;
    }

    public void Dim() => Node.Shade = DimShade;

    public void Frame() => (Node.Shade, WinFrame.Active) = (Color.White, true);

    /// <summary>Plays one of the game's animations in front of the neighbours and the machine's frame.</summary>
    public void Play(string animation)
    {
        Node.Layer = SlotLayers.WinningSymbols;
        Animator.Play(animation);
    }

    public void Rest()
    {
        (Node.Layer, Node.Shade, WinFrame.Active) = (null, Color.White, false);
        ShowSymbol(true);
        Animator.Play(AtRest);
    }
}
