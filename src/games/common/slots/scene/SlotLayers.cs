namespace Korvani.Game.Common;

/// <summary>What a slot draws over its machine.</summary>
public static class SlotLayers
{
    public const int WinningSymbols = 1;

    /// <summary>Flying things, tips, panels and bonus games.</summary>
    public const int Overlay = 2;
}
