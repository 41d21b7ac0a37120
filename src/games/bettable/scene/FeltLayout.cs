namespace Korvani.Game.RSF;

/// <summary>
/// A printed betting layout: the felt's picture, a touch box per spot and a lit area per highlight. Where boxes
/// overlap, the spot whose centre is nearest wins.
/// </summary>
public sealed record FeltLayout(Vector2 Size, Picture Picture, IReadOnlyList<SpotPlace> Spots, IReadOnlyList<Rect> Lights)
{
    /// <summary>The spot under a point of the felt, or -1.</summary>
    public int Pick(Vector2 point)
    {
        var (best, nearest) = (-1, float.MaxValue);
        for (var spot = 0; spot < Spots.Count; spot++)
        {
            var distance = Vector2.DistanceSquared(point, Spots[spot].Centre);
            if (Spots[spot].Contains(point) && distance < nearest)
            {
                (best, nearest) = (spot, distance);
            }
        }

        return best;
    }
}
