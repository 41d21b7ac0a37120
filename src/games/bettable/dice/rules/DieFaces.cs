namespace Korvani.Game.Dice;

/// <summary>
/// Which face of a die points up. A face is numbered by the local axis out of it: +Y 1, -Y 6, +X 2, -X 5, -Z 3, +Z 4,
/// so that opposite faces add up to 7.
/// </summary>
public static class DieFaces
{
    /// <summary>The face whose axis points most nearly up; on a tie, the earlier of 1, 6, 2, 5, 3, 4.</summary>
    public static int WhichIsUp(Quaternion rotation)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation).Y;
        var right = Vector3.Transform(Vector3.UnitX, rotation).Y;
        var back = Vector3.Transform(-Vector3.UnitZ, rotation).Y;
        ReadOnlySpan<(float Height, int Face)> candidates =
            [(up, 1), (-up, 6), (right, 2), (-right, 5), (back, 3), (-back, 4)];
        var (best, face) = (float.NegativeInfinity, -1);
        foreach (var candidate in candidates)
        {
            if (candidate.Height > best)
            {
                (best, face) = candidate;
            }
        }

        return face;
    }
}
