namespace Korvani.Game.Common;

/// <summary>A symbol's picture, and the plate that it stands on if it has one.</summary>
public readonly record struct SymbolLook(Picture Symbol, Picture? Base = null);
