namespace Korvani.Game.Fish;

/// <summary>
/// A seat's gun. The main seat's gun aims at a tap on the sea and fires as soon as the interval allows, or every interval
/// while a touch is held; the others replay the shots the server passes on.
/// </summary>
public sealed class Gun : Component
{
    private const float HoldToRepeat = 0.5f;
    private const float AimEpsilon = 1e-15f;

    /// <summary>The two larger barrels are longer: their flash sits that much further out.</summary>
    private static readonly Vector2 LongBarrelFlash = new(0, 15);

    private GameRunningData gameRunningData = null!;
    private Gameflow gameflow = null!;
    private RandGenerator random = null!;
    private bool hasInit;
    private bool mFiring;
    private double lastFireTime;
    private float holdTimer;
    private Vector2 effectGunPos;
    private bool isfingerInScreen;

    /// <summary>The bullets of the three gun kinds, small to large.</summary>
    public required Template<Node>[] bulletTemplateList { get; init; }

    /// <summary>The barrel pictures of the three kinds.</summary>
    public required Picture[] gunSprList { get; init; }

    public required Image Barrel { get; init; }

    public required Animator gunAni { get; init; }

    /// <summary>Where bullets leave the barrel.</summary>
    public required Node FirePos { get; init; }

    public required Node bulletHolder { get; init; }

    /// <summary>Where the muzzle flash shows, which follows the barrel's length.</summary>
    public required Node local_EffectGunFire { get; init; }

    /// <summary>The sea, where a touch aims; a touch on anything else is the interface's.</summary>
    public required Node Sea { get; init; }

    public FishPlayer ownPlayer { get; set; } = null!;

    public bool Fireable { get; set; }

    public bool Rotatable { get; set; }

    /// <summary>The last angle asked for, before the limit: it is what the shot report carries.</summary>
    public float rotateAngel { get; private set; }

    public int gunScore { get; private set; } = 1;

    public static int NumBulletInWorld => 0;

    public FishAttr? mLockedFish { get; set; }

    public float rotateRrangeHalf { get; set; } = 90;

    public float fireTimer { get; set; } = 0.25f;

    public bool mIsAutoFire { get; private set; }

    public void Init()
    {
        if (ownPlayer.playerType != PlayerType.Main)
        {
            Rotatable = false;
            return;
        }

        if (!hasInit)
        {
            Rotatable = true;
            hasInit = true;
            gameRunningData.SetStartFire(Fire);
        }

        if (GlobalData.PlayerData.UseTestMode)
        {
            StartTestPlay();
        }
    }

    public void StartTestPlay()
    {
        ShakeGun(random.GetNumRang(-45, 45));
        mIsAutoFire = true;
    }

    public void Reset()
    {
        hasInit = false;
        if (ownPlayer.playerType == PlayerType.Main)
        {
            gameRunningData.SetStartFire(null);
        }

        Rotatable = false;
        ownPlayer.playerType = PlayerType.Unknown;
        mIsAutoFire = false;
    }

    public void StartAutoFire() => mIsAutoFire = true;

    public void StopAutoFire() => mIsAutoFire = false;

    /// <summary>Turns to an angle, held within the gun's reach; the angle asked for is kept as it was.</summary>
    public void ShakeGun(float z)
    {
        rotateAngel = z;
        Node.Rotation = Limit(z, rotateRrangeHalf);
    }

    public static float Limit(float z, float half)
    {
        var e = ((z % 360) + 360) % 360;
        return half < e && e < 360 - half ? (e < 180 ? half : -half) : e > 180 ? e - 360 : e;
    }

    public void Fire(FishPlayer p, Gun g)
    {
        if (!g.Fireable)
        {
            return;
        }

        var isFree = false;
        if (p.playerType == PlayerType.Main)
        {
            if (gameRunningData.isPlayingFreeGame && gameRunningData.fgBulletCount > 0)
            {
                gameRunningData.fgBulletCount -= 1;
                isFree = true;
            }
            else
            {
                p.RemianCredit -= gunScore;
                p.SetCreditText();
                gameRunningData.TotalBulletCredit += gunScore;
                gameRunningData.TotalBulletScoreForCard += gunScore;
            }
        }

        InitBullet(isFree).Fire(ownPlayer, mLockedFish, gunScore);
    }

    public void LockFireByOthers(FishAttr? target)
    {
        if (target is null)
        {
            return;
        }

        var d = ownPlayer.Node.ToLocal(target.Position) - Node.LocalPosition;
        ShakeGun(float.RadiansToDegrees(MathF.Atan2(-d.X, d.Y)));
        InitBullet(isFreeBullet: false).Fire(ownPlayer, target, gunScore);
    }

    public BulletAttr InitBullet(bool isFreeBullet)
    {
        gunAni.Play(GunLooks.Fire);
        var node = Pool_GameObj.GetObj(bulletTemplateList[GetBulletType()]);
        node.MoveUnder(bulletHolder, keepWorldPosition: false);
        node.WorldPosition = FirePos.WorldPosition;
        node.Rotation = WorldRotation;
        var bullet = node.Get<BulletAttr>()!;
        bullet.isfreeBullet = isFreeBullet;
        return bullet;
    }

    public int GetBulletType()
    {
        var most = gameRunningData.MaxBulletScore;
        return gunScore < 0.5f * most ? 0 : gunScore < 0.9f * most ? 1 : 2;
    }

    public int SetNeedScore(int newScore)
    {
        gunScore = newScore;
        var kind = GetBulletType();
        Barrel.Picture = gunSprList[kind];
        local_EffectGunFire.Position = kind == 0 ? effectGunPos : effectGunPos + LongBarrelFlash;
        return kind;
    }

    protected override void OnCreate()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        random = Scenes.Require<RandGenerator>();
        effectGunPos = local_EffectGunFire.Position;
    }

    protected override void OnStart()
    {
        gameflow = Scenes.Require<Gameflow>();
        lastFireTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (ownPlayer.playerType != PlayerType.Main)
        {
            return;
        }

        if (!mIsAutoFire && !Aim())
        {
            return;
        }

        if (!CanFire())
        {
            return;
        }

        if (gameRunningData.HasStartFireSubscriber)
        {
            gameRunningData.RaiseStartFire(ownPlayer, this);
            gameflow.MainPlayerStartFire(ownPlayer, this);
        }

        lastFireTime = Clock.Now;
        mFiring = false;
    }

    /// <summary>Whether a shot waits: a fresh tap, or a touch held long enough to keep firing.</summary>
    private bool Aim()
    {
        var pointer = Input.Pointer;
        var onSea = pointer.Over?.IsUnder(Sea) ?? false;
        if (pointer.IsHeld && onSea)
        {
            holdTimer += Clock.Delta;
            if (holdTimer > HoldToRepeat)
            {
                holdTimer = 0;
                isfingerInScreen = true;
            }
        }
        else if (!pointer.IsHeld)
        {
            isfingerInScreen = false;
            holdTimer = 0;
        }

        if (pointer.WasPressed || isfingerInScreen)
        {
            if (!onSea || !Rotatable)
            {
                return false;
            }

            AimAt(pointer.Position);
            mFiring = true;
        }

        return mFiring;
    }

    private void AimAt(Vector2 world)
    {
        var d = world - Node.WorldPosition;
        var length = d.Length();
        var a = length < AimEpsilon ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(d.Y / length, -1, 1)));
        ShakeGun(world.X > Node.WorldPosition.X ? -a : a);
    }

    private bool CanFire() =>
        Fireable
        && Clock.Now - lastFireTime >= fireTimer
        && (ownPlayer.RemianCredit >= gunScore || gameRunningData.fgBulletCount >= 1)
        && (gameRunningData.isPlayingFreeGame || gameRunningData.fgBulletCount == 0);

    private float WorldRotation => Node.Rotation + (ownPlayer.Node.Rotation);
}
