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
        (Node.Layer, Node.Shade, WinFrame.Active, View.Symbol.Enabled) = (null, Color.White, false, true);
        Animator.Play(AtRest);
    }
}
