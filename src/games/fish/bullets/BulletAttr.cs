namespace Korvani.Game.Fish;

/// <summary>
/// A pooled bullet: it flies along its up direction, bounces off the field's walls and, at its first fish, leaves a net
/// and goes back to the pool. Only the main seat's bullets ask for a kill.
/// </summary>
public sealed class BulletAttr : Component, IPoolObj
{
    private const float ArmSeconds = 0.1f;

    private static readonly RoutineKey Arming = new();

    private GameRunningData gameRunningData = null!;
    private HitProcessor hitProcessor = null!;

    public required Template<Node> webTemplate { get; init; }

    /// <summary>Scene units a second.</summary>
    public required int speed { get; init; }

    /// <summary>Shows the other seats' bullets in their own colour.</summary>
    public required Animator Look { get; init; }

    /// <summary>What touches the fish and the walls; off for the first moments of each flight.</summary>
    public required ContactBody Body { get; init; }

    public int score { get; private set; } = 1;

    /// <summary>Where the bullet must stay; the walls stand inside it.</summary>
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
        Body.Entered += OnContact;
        Arm();
    }

    protected override void OnStep()
    {
        if (bDestroyed)
        {
            return;
        }

        var to = Node.WorldPosition + (Up * speed * Clock.Step);
        if (!FieldRect.HalfOpenContains(MoveArea, to))
        {
            // Out through a corner: back to where it was fired, still heading the same way.
            Node.WorldPosition = mPosSaved;
            Body.Jump();
            return;
        }

        Node.WorldPosition = to;
    }

    private void Arm()
    {
        Body.Enabled = false;
        CancelDelayed(Arming);
        After(ArmSeconds, () => Body.Enabled = true, Arming);
    }

    private void OnContact(ContactBody other)
    {
        switch (other.Node.Name)
        {
            case BulletLooks.UpDownWall:
                Reflect(Vector2.UnitY);
                break;
            case BulletLooks.LeftRightWall:
                Reflect(Vector2.UnitX);
                break;
            default:
                if (other.Node.Get<FishAttr>() is { bReadyToDie: false } fish && !bDestroyed && !PassesThrough(fish))
                {
                    Hit(fish);
                }

                break;
        }
    }

    private void Reflect(Vector2 normal)
    {
        var up = Up;
        up -= 2 * Vector2.Dot(up, normal) * normal;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
    }

    /// <summary>A bullet locked on a fish that still lives flies through every other fish.</summary>
    private bool PassesThrough(FishAttr fish) => IsLockingFish && mTargetFish is { IsGone: false } target && target.ID != fish.ID;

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
