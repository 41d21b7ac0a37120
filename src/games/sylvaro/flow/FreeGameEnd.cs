namespace Korvani.Game.Sylvaro;

/// <summary>The panel that ends a series of free games, with its total.</summary>
public sealed class FreeGameEnd : Component
{
    public required Label Credits { get; init; }
}
