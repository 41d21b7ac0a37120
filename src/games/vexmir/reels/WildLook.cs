namespace Korvani.Game.Vexmir;

/// <summary>How a theme's winning Wild stands out, and whether its cells carry lasting effects.</summary>
public enum WildLook
{
    /// <summary>A frame around the Wild, coloured by the free-game option, and a blossom.</summary>
    Frame,

    /// <summary>The Wild's own animation.</summary>
    Animated,

    /// <summary>Bubbles rise around a winning Wild, and a sparkle round winning Ingots; both hide behind panels.</summary>
    Bubbles,

    /// <summary>A blossom opens over the Wild.</summary>
    Blossom,
}
