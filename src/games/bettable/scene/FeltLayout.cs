namespace Korvani.Game.RSF;

/// <summary>
/// A printed betting layout: the felt's picture, a touch box per spot and a lit area per highlight. Where boxes
/// overlap, the spot whose centre is nearest to the press wins, as the table's rays pick them.
/// </summary>
public sealed record FeltLayout(Vector2 Size, Picture Picture, IReadOnlyList<SpotPlace> Spots, IReadOnlyList<Rect> Lights);
