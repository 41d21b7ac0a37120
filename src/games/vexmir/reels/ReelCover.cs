namespace Korvani.Game.Vexmir;

/// <summary>The grey over the top and bottom cells of a reel that was not bought, and the marker above the reel.</summary>
/// <param name="Top">Null for the first reel, which is always bought.</param>
public sealed record ReelCover(Node? Top, Node? Bottom, Node Marker, Image MarkerImage);
