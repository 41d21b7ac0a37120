namespace Korvani.Game.Solitaire;

/// <summary>
/// The two tiles of a removed pair on their way out: they fly together, touch once, and fall off the board. Each pair
/// carries its own report, so that fast play never mixes up two pairs.
/// </summary>
internal sealed class PairFlight(MjTileView first, MjTileView second, bool isHua, bool isBonus)
{
    /// <summary>The two meet by then, however far apart they started.</summary>
    public const float ContactSeconds = 0.4f;

    private const float Gravity = 1000;
    private const float FallingGravityScale = 3;

    /// <summary>The pair meets below and left of the point between them, where the stack's depth shows.</summary>
    private static readonly Vector2 MeetingShift = new(56, 70);

    /// <summary>Below this a fallen tile is out of sight.</summary>
    private const float FloorY = -1250;

    private readonly MjTileView[] tiles = [first, second];
    private readonly Vector2[] velocities = new Vector2[2];
    private float flown;

    public bool IsHua { get; } = isHua;

    public bool IsBonus { get; } = isBonus;

    public bool HasTouched { get; private set; }

    public bool HasLanded => IsDown(first) && IsDown(second);

    public Vector2 ContactPosition { get; private set; }

    public bool Holds(MjTileView tile) => tile == first || tile == second;

    private static bool IsDown(MjTileView tile) => !tile.isDie || !tile.Node.Visible;

    /// <summary>Both head for their meeting point, at a speed that brings them there in the contact time.</summary>
    public void Launch()
    {
        var meet = (first.Node.LocalPosition + second.Node.LocalPosition - MeetingShift) / 2;
        for (var i = 0; i < tiles.Length; i++)
        {
            velocities[i] = (meet - tiles[i].Node.LocalPosition) / ContactSeconds;
        }
    }

    /// <summary>Moves the pair on by a frame, and says whether they have just touched.</summary>
    public bool Advance(float delta, Vector2 tileSize)
    {
        var touched = false;
        for (var i = 0; i < tiles.Length; i++)
        {
            if (!tiles[i].isDie || !tiles[i].Node.Visible)
            {
                continue;
            }

            if (HasTouched)
            {
                velocities[i].Y -= Gravity * FallingGravityScale * delta;
            }

            tiles[i].Node.LocalPosition += velocities[i] * delta;
            if (HasTouched && tiles[i].Node.LocalPosition.Y < FloorY)
            {
                tiles[i].Land();
            }
        }

        flown += delta;
        var gap = Vector2.Abs(first.Node.LocalPosition - second.Node.LocalPosition);
        if (!HasTouched && (flown >= ContactSeconds || (gap.X < tileSize.X && gap.Y < tileSize.Y)))
        {
            HasTouched = touched = true;
            ContactPosition = (first.Node.WorldPosition + second.Node.WorldPosition) / 2;

            // A little push apart and up as they knock together, then they drop.
            velocities[0] = new Vector2(-80, 260);
            velocities[1] = new Vector2(80, 260);
        }

        return touched;
    }
}
