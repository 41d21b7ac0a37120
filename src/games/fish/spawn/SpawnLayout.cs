namespace Korvani.Game.Fish;

/// <summary>A place where fish enter the field, and the heading they enter with.</summary>
public readonly record struct SpawnPlace(Vector2 Position, float Heading);

/// <summary>
/// The sixteen spawn points on the field's four edges, all facing inward. Points 8 to 15 are 0 to 7 seen by the seats
/// across the room: negated and turned half a turn, so that a seed names the same fish everywhere.
/// </summary>
public static class SpawnLayout
{
    private const float Left = -1218;
    private const float Top = 562.5f;

    private static readonly SpawnPlace[] FirstHalf =
    [
        new(new(Left, 250), -12),
        new(new(Left, -180), 14),
        new(new(-640, Top), -68),
        new(new(-60, Top), -95),
        new(new(520, Top), -112),
        new(new(-Left, 330), 192),
        new(new(-Left, -90), 172),
        new(new(160, Top), -82),
    ];

    public static IReadOnlyList<SpawnPlace> genPositions { get; } =
        [.. FirstHalf, .. FirstHalf.Select(place => new SpawnPlace(-place.Position, place.Heading + 180))];
}
