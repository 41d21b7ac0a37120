/*
 * Runs a frame-by-frame routine that takes queued seeds and, while there is room, turns them into
 * placed, swimming fish. The maps by type are not filled by the spawning code: fish enter and
 * leave them through the instance and clear events, subscribed in OnStart. Searches, freezing and
 * clearing all walk those maps. Each freeze is remembered in a list per location, which
 * RecoverFreeze later uses to set the same fish going.
 */
namespace Korvani.Game.Fish;

/// <summary>
/// Turns the server's seeds into fish, one a frame and never beyond the field's capacity, keeps the live fish by type,
/// and freezes and releases them for the seats.
/// </summary>
public sealed class FishGenerator : Component
{
    /// <summary>
    /// A fish's TypeIndex is used directly as an array index, so it must lie between 0 and 255.
    /// </summary>
    public const int TypeSlots = 256;
    public const int LockableLimit = 29;

    private static readonly RoutineKey FishGenerating = new();
    private static readonly RoutineKey IceOverlay = new();

    private readonly FishTypeMap?[] fishTypeIndexMap = new FishTypeMap?[TypeSlots];
    /// <summary>
    /// One list per location, so a location must be 0 to 3; any other value throws.
    /// </summary>
    private readonly List<FishAttr>[] fishToFreeze = [[], [], [], []];
    private GameRunningData gameRunningData = null!;
    private Gameflow gameflow = null!;
    private Node? effectIceObj;

    public int MaxFishAtWorld { get; set; } = 100;

    /// <summary>Each fish kind's template, by type index.</summary>
    public required IReadOnlyDictionary<int, Template<FishAttr>> Templates { get; init; }

    /// <summary>The burst made on every freeze, and the ice laid over the field while one lasts.</summary>
    public required Template<Node>[] Eff_IceFishTemplate { get; init; }

    /// <summary>Where the ice overlay goes: over the fish, under the seats.</summary>
    public required Node IceLayer { get; init; }

    public IReadOnlyList<FishTypeMap?> FishTypeIndexMap => fishTypeIndexMap;

    /// <summary>
    /// This is the working list itself, not a copy: the location's next freeze clears and refills
    /// it, while RecoverFreeze leaves it filled.
    /// </summary>
    public IReadOnlyList<FishAttr> FrozenBy(int location) => fishToFreeze[location];

    public void StartGenerate()
    {
        Log.Info("StartGenerate Fish");
        // Stopping first keeps a repeated call from leaving two routines that both draw from the
        // queue.
        Stop(FishGenerating);
        Run(Generating(), FishGenerating);
    }

    public void StopGenerate() => Stop(FishGenerating);

    /// <summary>
    /// Walks the types in index order and each type's slots in turn, passing over fish already
    /// gone. Null means no live fish has the id, which FishPlayer.FireBullet relies on for locked
    /// shots.
    /// </summary>
    public FishAttr? FindFishById(int id)
    {
        foreach (var map in fishTypeIndexMap)
        {
            if (map is null)
            {
                continue;
            }

            foreach (var fish in map.Fish)
            {
                if (fish.fishID == id && !fish.IsGone)
                {
                    return fish;
                }
            }
        }

        return null;
    }

    /// <summary>The lockable kinds in table order, as many as a locker takes.</summary>
    public static IReadOnlyList<FishKind> GetCanLockedFish() => [.. FishTable.Kinds.Where(kind => kind.IsLockable).Take(LockableLimit)];

    /// <summary>
    /// Evaluated afresh on each enumeration, so it follows the maps as they change; take a copy
    /// when a fixed set is needed.
    /// </summary>
    public IEnumerable<FishAttr> LiveFish => fishTypeIndexMap.Where(map => map is not null).SelectMany(map => map!.Fish);

    public void KillAllImmediate()
    {
        foreach (var fish in LiveFish.ToList())
        {
            fish.Clear();
        }

        // The second pass reaches fish under this node that the maps do not list.
        foreach (var fish in Node.FindAll<FishAttr>())
        {
            fish.Clear();
        }

        // Reset after both passes, so the counters end at zero whatever the clearing did to them.
        // They are static and would otherwise outlive this component.
        GameRunningData.startFishID = 0;
        GameRunningData.NumFishAlive = 0;
        gameRunningData.isHasFreeGameFish = false;
    }

    public void FreezeCurrentFish(int location, float timer)
    {
        Eff_IceFishTemplate[0].Instantiate(Node);
        if (effectIceObj is null or { IsDestroyed: true })
        {
            effectIceObj = Eff_IceFishTemplate[1].Instantiate(IceLayer);
            // The previous overlay may have been destroyed before its melt routine finished
            // waiting, so that routine is ended before a new one takes the key.
            Stop(IceOverlay);
            Run(ShowRecoverIceEffect(effectIceObj, timer), IceOverlay);
        }

        var frozen = fishToFreeze[location];
        frozen.Clear();
        // Fish that are not animating are left out, so this location's release will not set going
        // a fish it did not stop.
        frozen.AddRange(LiveFish.Where(fish => fish.IsAnimating));
        foreach (var fish in frozen)
        {
            fish.mSwimmer.Stop();
            fish.Look.Freeze();
            fish.Node.Get<FishAI_XiaochouSingle>()?.Pause();
        }
    }

    /// <summary>Releases exactly the fish this seat froze, even while another seat's freeze lasts.</summary>
    public void RecoverFreeze(int location)
    {
        Log.Info("RecoverFreeze");
        // The list may hold fish that were cleared during the freeze; those must not be set
        // swimming again.
        foreach (var fish in fishToFreeze[location].Where(fish => !fish.IsGone))
        {
            fish.mSwimmer.Go();
            fish.Look.Thaw();
            fish.Node.Get<FishAI_XiaochouSingle>()?.Resume();
        }
    }

    protected override void OnStart()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        gameflow = Scenes.Require<Gameflow>();
        gameRunningData.EvtFishInstance += Handle_InstanceFish;
        gameRunningData.EvtFishClear += Handle_ClearFish;
    }

    protected override void OnDestroy()
    {
        gameRunningData.EvtFishInstance -= Handle_InstanceFish;
        gameRunningData.EvtFishClear -= Handle_ClearFish;
    }

    /// <summary>
    /// A type's map is made when its first fish arrives and then kept. Adding a fish twice has no
    /// effect, because the map ignores duplicates.
    /// </summary>
    private void Handle_InstanceFish(FishAttr fish) => (fishTypeIndexMap[fish.TypeIndex] ??= new FishTypeMap()).Add(fish);

    private void Handle_ClearFish(FishAttr fish)
    {
        fishTypeIndexMap[fish.TypeIndex]?.Remove(fish);
        if (fish.Kind.IsFreeGameFish)
        {
            gameRunningData.isHasFreeGameFish = false;
        }
    }

    private IEnumerator<Wait> Generating()
    {
        SeededRandom? waitRandom = null;
        while (true)
        {
            var queue = gameRunningData.fishGenDataQueue;
            if (queue.Count > 0 && GameRunningData.NumFishAlive < MaxFishAtWorld)
            {
                // Peeked here because FishNormalGenerating removes the seed. The wait below draws
                // from the sequence of the last seed taken.
                waitRandom = new SeededRandom(queue.Peek().RandInitVal);
                FishNormalGenerating();
            }

            if (GameRunningData.NumFishAlive >= MaxFishAtWorld)
            {
                // A full field is checked again only after this pause, which is 2 s if no seed has
                // been taken yet. With room left, the loop runs every frame.
                yield return Wait.Seconds(waitRandom?.Next(0, 2) ?? 2);
            }

            yield return Wait.NextFrame;
        }
    }

    private void FishNormalGenerating()
    {
        // A free-game fish may appear only when no free bullets remain and no other such fish is
        // out. The flag is raised at the spawn below and lowered when that fish is cleared.
        var isFreeGameOpen = gameRunningData.fgBulletCount <= 0 && !gameRunningData.isHasFreeGameFish;
        var seed = gameRunningData.fishGenDataQueue.Dequeue();
        // The seed has already left the queue, so one with id 0, or one that yields no kind below,
        // is used up without a fish and cannot block those behind it.
        if (seed.FishID == 0)
        {
            return;
        }

        var spawn = FishTable.Spawn(seed.RandInitVal, isFreeGameOpen, isTurned: gameflow.IsTurned);
        if (spawn.Kind is not { } kind)
        {
            return;
        }

        var fish = Templates[kind.TypeIndex].Instantiate(Node);
        fish.fishID = seed.FishID;
        var place = SpawnLayout.genPositions[spawn.Point];
        fish.mSwimmer.Heading = place.Heading + spawn.Turn;
        // Read only after Heading is set, since it depends on it. The fish is set back from the
        // entry point by its own radius: with Right at (1, 0) and a radius of 50, a start at x
        // -1218 becomes -1268.
        var right = fish.mSwimmer.Right;
        fish.Node.Position = place.Position - (right * fish.mSwimmer.BoundCircleRadius);

        // Each behaviour starts its own sequence from the same seed, so every client turns the fish alike.
        fish.Node.Get<Effect_Rotate>()?.InitRandom(seed.RandInitVal);
        fish.Node.Get<FishAI_XiaochouSingle>()?.InitRandom(seed.RandInitVal);
        if (kind.IsFreeGameFish)
        {
            gameRunningData.isHasFreeGameFish = true;
        }

        fish.mSwimmer.Go();
    }

    private static IEnumerator<Wait> ShowRecoverIceEffect(Node overlay, float timer)
    {
        // Melting starts 2 s before the freeze time is up: a timer of 5 waits 3 s. The overlay can
        // be destroyed meanwhile, hence the check after the wait.
        yield return Wait.Seconds(timer - 2);
        if (!overlay.IsDestroyed)
        {
            overlay.Get<IceOverlay>()?.Melt();
        }
    }
}
