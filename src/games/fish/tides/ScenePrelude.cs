namespace Korvani.Game.Fish;

/// <summary>
/// A tide's formation. Its fish are ordinary fish under the formation's node, with ids that follow from the tide's first id,
/// so that an id names the same fish on every client. It ends once, by its countdown or when its fish are gone.
/// </summary>
public abstract class ScenePrelude : Component
{
    private bool mIsEnded;

    protected FishGenerator fishGenerator { get; private set; } = null!;

    protected static Rect Field => GameRunningData.worldUnit;

    public required IReadOnlyDictionary<int, Template<FishAttr>> Templates { get; init; }

    public event Action? Evt_PreludeEnd;

    public abstract void Go(int netSeatID, int startFishID, int maxCount, int timeLimit, int randomSeed);

    public void EndPrelude()
    {
        if (mIsEnded)
        {
            return;
        }

        mIsEnded = true;
        Evt_PreludeEnd?.Invoke();
        fishGenerator.KillAllImmediate();
        Node.Destroy();
    }

    protected override void OnCreate() => fishGenerator = Scenes.Require<FishGenerator>();

    protected void StartCountdown(float seconds) => After(Math.Max(0, seconds), EndPrelude);

    protected FishAttr Make(int type, int id, float speed)
    {
        var fish = Templates[type].Instantiate(Node);
        fish.fishID = id;
        fish.ClearAI();
        fish.mSwimmer.Speed = speed;
        return fish;
    }

    /// <summary>Ends the formation on the first frame that finds the sea empty.</summary>
    protected IEnumerator<Wait> EndWhenEmpty()
    {
        yield return Wait.Until(() => GameRunningData.NumFishAlive == 0);
        EndPrelude();
    }
}
