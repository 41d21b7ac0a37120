namespace Korvani.Game.Baccarat;

/// <summary>The colour that a derived road would take if the next hand went to a side.</summary>
public readonly record struct Prediction(WinType Side, RouteType Road, int Colour);
