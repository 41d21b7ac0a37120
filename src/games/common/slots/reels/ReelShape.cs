namespace Korvani.Game.Common;

/// <summary>The size and pace of a slot's reels.</summary>
/// <param name="SpeedScale">Multiplies every speed of the motion.</param>
/// <param name="SymbolsBetweenStops">How many more symbols each reel passes than its left neighbour before it lands.</param>
public sealed record ReelShape(int Rows, float CellWidth, float CellHeight, float SpeedScale = 5.5f, int SymbolsBetweenStops = 6);
