namespace Korvani.Game.RSF;

/// <summary>Where a spot lies on the felt: the centre of its touch box and the box's size, in felt units.</summary>
public readonly record struct SpotPlace(Vector2 Centre, Vector2 Size)
{
    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - Centre.X) <= Size.X / 2 && MathF.Abs(point.Y - Centre.Y) <= Size.Y / 2;
}
