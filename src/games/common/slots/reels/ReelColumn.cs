namespace Korvani.Game.Common;

/// <summary>What a scene builds for one reel, whose component goes on the node.</summary>
/// <param name="Index">From 0 at the left.</param>
/// <param name="Cells">From the top, with one more than the window shows at each end.</param>
public sealed record ReelColumn(Node Node, ReelShape Shape, int Index, IReadOnlyList<ReelCell> Cells);
