namespace Korvani.Game.Fish;

/// <summary>
/// A seat's lock marker: it picks a target among the lockable kinds in turn, flies to it in half a second, follows it,
/// and moves on to another when the target is lost, or flies home when there is none.
/// </summary>
public sealed class FishPlay_Locker : Component
{
    public const float MoveSpd = 2;

    private const float FirstZoom = 4.5f;
    private const float Zoomed = 1.5f;
    private const float StartDelay = 0.1f;

    private static readonly RoutineKey LockProcessKey = new();
    private static readonly RoutineKey UnLockProcessKey = new();

    private FishGenerator fishGenerator = null!;
    private int[] templateFishLockable = [];

    /// <summary>The marker, which lives over the sea so that it keeps its size whatever the seat's turn.</summary>
    public required Node TsTargeter { get; init; }

    public required FishPlayer mPlayer { get; init; }

    /// <summary>The whole field: a fish anywhere on it may be chosen and kept.</summary>
    public Rect mLockArea { get; set; } = GameRunningData.worldUnit;

    public bool IsLockable { get; set; } = true;

    public int mCurLockIdx { get; private set; }

    public bool isFirstLock { get; set; } = true;

    /// <summary>The lockable kinds, in the table's order.</summary>
    public IReadOnlyList<int> canLockFishList { get; private set; } = [];

    public event Action<FishAttr, FishPlayer>? EvtRelock;

    public event Action<FishPlayer>? EvtUnlock;

    /// <summary>The next kind in turn that has a fish to take, and its first such fish.</summary>
    public FishAttr? Lock()
    {
        if (!IsLockable || templateFishLockable.Length == 0)
        {
            return null;
        }

        var start = mCurLockIdx;
        do
        {
            var map = fishGenerator.FishTypeIndexMap[templateFishLockable[mCurLockIdx]];
            mCurLockIdx = (mCurLockIdx + 1) % templateFishLockable.Length;
            if (map?.Fish.FirstOrDefault(IsKept) is { } fish)
            {
                Lock(fish);
                return fish;
            }
        }
        while (mCurLockIdx != start);
        return null;
    }

    public void Lock(FishAttr tarFish)
    {
        if (IsLockable)
        {
            Stop(UnLockProcessKey);
            Stop(LockProcessKey);
            Run(LockProcess(tarFish), LockProcessKey);
        }
    }

    public void UnLock()
    {
        if (IsLockable)
        {
            EvtUnlock?.Invoke(mPlayer);
            Stop(LockProcessKey);
            Stop(UnLockProcessKey);
            Run(UnLockProcess(), UnLockProcessKey);
        }
    }

    protected override void OnCreate() => TsTargeter.Active = false;

    protected override void OnStart()
    {
        fishGenerator = Scenes.Require<FishGenerator>();
        var kinds = FishGenerator.GetCanLockedFish();
        canLockFishList = [.. kinds.Select(kind => kind.TypeIndex)];
        templateFishLockable = [.. canLockFishList.Reverse()];
    }

    private bool IsKept(FishAttr? fish) =>
        fish is { IsGone: false, Attackable: true } && FieldRect.HalfOpenContains(mLockArea, fish.Position);

    private Vector2 Home => mPlayer.Node.WorldPosition;

    private IEnumerator<Wait> LockProcess(FishAttr target)
    {
        yield return Wait.Seconds(StartDelay);
        TsTargeter.Active = true;
        if (isFirstLock)
        {
            TsTargeter.Scale = new Vector2(FirstZoom);
            TsTargeter.ScaleTo(Zoomed, 1, Ease.Linear);
            isFirstLock = false;
        }

        var start = TsTargeter.WorldPosition;
        for (var p = 1f; p >= 0; p -= MoveSpd * Clock.Delta)
        {
            if (!IsKept(target))
            {
                LoseTarget();
                yield break;
            }

            var k = 1 - (p * p);
            TsTargeter.WorldPosition = start + ((target.Position - start) * k);
            yield return Wait.NextFrame;
        }

        while (IsKept(target))
        {
            TsTargeter.WorldPosition = target.Position;
            yield return Wait.NextFrame;
        }

        LoseTarget();
    }

    private void LoseTarget()
    {
        if (Lock() is { } next)
        {
            EvtRelock?.Invoke(next, mPlayer);
            return;
        }

        UnLock();
    }

    private IEnumerator<Wait> UnLockProcess()
    {
        var from = TsTargeter.WorldPosition - Home;
        for (var p = 1f; p >= 0; p -= MoveSpd * Clock.Delta)
        {
            TsTargeter.WorldPosition = Home + (from * (p * p));
            yield return Wait.NextFrame;
        }

        TsTargeter.WorldPosition = Home;
        TsTargeter.Active = false;
    }
}
