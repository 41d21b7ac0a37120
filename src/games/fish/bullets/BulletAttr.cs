namespace Korvani.Game.Fish;

/// <summary>
/// A pooled bullet: it flies along its up direction, bounces off the field's walls and, at its first fish, leaves a net
/// and goes back to the pool. Only the main seat's bullets ask for a kill.
/// </summary>
public sealed class BulletAttr : Component, IPoolObj
{
    private const float ArmSeconds = 0.1f;
    private const float Radius = 14;

    private static readonly RoutineKey Arming = new();

    private GameRunningData gameRunningData = null!;
    private HitProcessor hitProcessor = null!;
    private FishGenerator fishGenerator = null!;
    private bool isArmed;

    public required Template<Node> webTemplate { get; init; }

    /// <summary>Scene units a second.</summary>
    public required int speed { get; init; }

    /// <summary>Shows the other seats' bullets in their own colour.</summary>
    public required Animator Look { get; init; }

    public int score { get; private set; } = 1;

    /// <summary>Where the bullet must stay; the walls stand just inside it.</summary>
    public Rect MoveArea { get; set; } = GameRunningData.worldUnit;

    public FishAttr? mTargetFish { get; private set; }

    public bool IsLockingFish { get; private set; }

    public bool isOwnMainPlayer { get; private set; }

    public bool bDestroyed { get; private set; } = true;

    public bool isfreeBullet { get; set; }

    public Vector2 mPosSaved { get; private set; }

    public Template<Node>? Template { get; set; }

    public Vector2 Up => new(-MathF.Sin(float.DegreesToRadians(Node.Rotation)), MathF.Cos(float.DegreesToRadians(Node.Rotation)));

    public void Fire(FishPlayer from, FishAttr? tar, int gunScore)
    {
        bDestroyed = false;
        score = gunScore;
        mPosSaved = Node.WorldPosition;
        if (from.playerType != PlayerType.Main)
        {
            Look.Play(BulletLooks.Other);
        }
        else
        {
            isOwnMainPlayer = true;
            gameRunningData.NumBulletFired += 1;
            Look.Play(BulletLooks.Own);
            gameRunningData.PlaySound(GameSoundEffect.Bullet);
        }

        mTargetFish = tar;
        IsLockingFish = tar is not null;
    }

    public void On_Reuse(Template<Node> template)
    {
        IsLockingFish = false;
        isOwnMainPlayer = false;
        mTargetFish = null;
        Node.Active = true;
        Arm();
    }

    public void On_Recycle() => Node.Active = false;

    protected override void OnCreate()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        hitProcessor = Scenes.Require<HitProcessor>();
        fishGenerator = Scenes.Require<FishGenerator>();
        Arm();
    }

    protected override void OnStep()
    {
        if (bDestroyed)
        {
            return;
        }

        var from = Node.WorldPosition;
        var to = from + (Up * speed * Clock.Step);
        if (!FieldRect.HalfOpenContains(MoveArea, to))
        {
            // Out through a corner: back to where it was fired, still heading the same way.
            Node.WorldPosition = mPosSaved;
            return;
        }

        Node.WorldPosition = to;
        Bounce(to);
        if (!isArmed)
        {
            return;
        }

        var target = IsLockingFish && mTargetFish is { IsGone: false } locked ? locked : null;
        if (fishGenerator.FirstContact(from, to, Radius, target) is { } fish)
        {
            Hit(fish);
        }
    }

    private void Arm()
    {
        isArmed = false;
        CancelDelayed(Arming);
        After(ArmSeconds, () => isArmed = true, Arming);
    }

    private void Bounce(Vector2 at)
    {
        var wall = FieldRect.Grown(MoveArea, -BulletLooks.WallInset);
        var up = Up;
        if ((at.Y > wall.Max.Y && up.Y > 0) || (at.Y < wall.Min.Y && up.Y < 0))
        {
            up.Y = -up.Y;
        }

        if ((at.X > wall.Max.X && up.X > 0) || (at.X < wall.Min.X && up.X < 0))
        {
            up.X = -up.X;
        }

        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
    }

    private void Hit(FishAttr fish)
    {
        bDestroyed = true;
        if (isOwnMainPlayer)
        {
            gameRunningData.NumBulletFired -= 1;
        }

        var net = Pool_GameObj.GetObj(webTemplate);
        net.MoveUnder(Node.Parent!, keepWorldPosition: false);
        net.WorldPosition = Node.WorldPosition;
        net.Get<WebAttr>()!.Cast(isOwnMainPlayer);
        Pool_GameObj.RecycleGO(null, Node);
        if (isOwnMainPlayer && hitProcessor.ProcessHit(this, fish))
        {
            fish.bReadyToDie = true;
        }
    }
}
