namespace Korvani.Game.Fish;

/// <summary>A fish's identity, kind, payout and flags, and its life: registration, dying and clearing.</summary>
public sealed class FishAttr : Component
{
    private const float DieSeconds = 1;

    private static readonly RoutineKey Dying = new();

    private static int mIDGenerateNow = 1;

    private GameRunningData gameRunningData = null!;
    private int mID;
    private bool isCleared;

    public int fishID { get; set; }

    public Effect_Swim mSwimmer { get; private set; } = null!;

    public required FishKind Kind { get; init; }

    /// <summary>The fish's look: it flexes while swimming, stands still when frozen and plays its death.</summary>
    public required FishLook Look { get; init; }

    public int TypeIndex => Kind.TypeIndex;

    public int sameTypeIndex => Kind.BombedType ?? -1;

    public FishType fishType => Kind.fishType;

    public int Odds => Kind.Odds;

    public bool IsLockable => Kind.IsLockable;

    public bool Attackable { get; set; } = true;

    public bool bReadyToDie { get; set; }

    public bool isDeadForSameBomb { get; set; }

    /// <summary>Another seat was paid for it: a refusal of this client's own report must not bring it back.</summary>
    public bool isKilledByOther { get; set; }

    public double LiveTime { get; private set; }

    /// <summary>Where the fish is drawn among its siblings once it has its id: newer fish over older ones.</summary>
    public int DrawOrder { get; private set; }

    /// <summary>The server's id, or a local one that is never 0 for a fish the server has not named.</summary>
    public int ID
    {
        get
        {
            if (fishID != 0)
            {
                return fishID;
            }

            if (mID == 0)
            {
                mID = mIDGenerateNow;
                mIDGenerateNow = mIDGenerateNow == -1 ? 1 : mIDGenerateNow + 1;
            }

            return mID;
        }
    }

    public Vector2 Position => Node.WorldPosition;

    /// <summary>A fish frozen by a seat keeps its place and shows its icy look.</summary>
    public bool IsAnimating => Look.IsAnimating;

    public bool IsGone => IsDestroyed || isCleared;

    /// <summary>Counted from the first id of the pool's current run, so the order stays small and above the template's.</summary>
    public static int DrawOrderOf(int fishID, int startFishID)
    {
        var order = fishID - startFishID + 2;
        return order <= 1 ? Math.Abs(order) + 2 : order;
    }

    public void PlayDieAni()
    {
        if (!IsGone)
        {
            Run(Die(), Dying);
        }
    }

    /// <summary>Takes the random turning away, which formations do so that their fish keep their lines.</summary>
    public void ClearAI() => Node.Get<Effect_Rotate>()?.Remove();

    public void Clear()
    {
        if (isCleared)
        {
            return;
        }

        isCleared = true;
        gameRunningData.RaiseFishClear(this);
        GameRunningData.NumFishAlive -= 1;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        GameRunningData.NumFishAlive += 1;
        mSwimmer = Node.Get<Effect_Swim>()!;
        if (GameRunningData.scaleRatio > 0)
        {
            Look.FitTo(GameRunningData.scaleRatio);
        }

        LiveTime = Clock.Now;
    }

    protected override void OnStart()
    {
        gameRunningData.RaiseFishInstance(this);
        mSwimmer.EvtSwimOutLiveArea += OnSwimOut;
        Run(TakeDrawOrder());
    }

    private void OnSwimOut()
    {
        StopRoutines();
        Clear();
    }

    private IEnumerator<Wait> TakeDrawOrder()
    {
        while (fishID <= 0)
        {
            yield return Wait.NextFrame;
        }

        DrawOrder = DrawOrderOf(fishID, GameRunningData.startFishID);
        var siblings = Node.Parent!.Children;
        var place = siblings.Count;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] != Node && siblings[i].Get<FishAttr>() is { } other && other.DrawOrder > DrawOrder)
            {
                place = i;
                break;
            }
        }

        Node.SiblingIndex = place > Node.SiblingIndex ? place - 1 : place;
        PrintLog.Log($"{fishID}...{GameRunningData.startFishID}");
    }

    private IEnumerator<Wait> Die()
    {
        mSwimmer.Stop();
        Look.PlayDie();
        gameRunningData.PlaySound(GameSoundEffect.NormalFish_Win);
        yield return Wait.Seconds(DieSeconds);
        Clear();
    }
}
