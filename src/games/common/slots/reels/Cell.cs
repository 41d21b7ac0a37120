namespace Korvani.Game.Common;

/// <summary>A place in a slot's window. Reels count from the left and rows from the top, both from 0.</summary>
public readonly record struct Cell(int Reel, int Row);
