namespace Korvani.Game.Sylvaro;

/// <summary>One winning line: its number from 1, the symbol of the first reel, and how many stand in a row from the left.</summary>
public readonly record struct WinLine(int winLineID, ResultType winResultType, int winRollCount);
