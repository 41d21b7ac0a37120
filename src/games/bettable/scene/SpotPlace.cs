namespace Korvani.Game.RSF;

/// <summary>Where a spot lies on the felt: the centre of its touch box and the box's size, in felt units.</summary>
public readonly record struct SpotPlace(Vector2 Centre, Vector2 Size);
