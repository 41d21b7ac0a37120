namespace Korvani.Game.Fish;

/// <summary>Streams of fish rising and sinking across the sea in ten lanes, one stream after another.</summary>
public sealed class ScenePrelude_UpDownFlow : ScenePrelude
{
    private readonly List<FlowEvent> events = [];
    private FlowLines lines = null!;
    private SeededRandom random = null!;
    private float elapse;
    private int next;
    private int netSeatID;

    /// <summary>One stream: its fish, when it begins, how long it emits, how often, and whether it rises.</summary>
    public readonly record struct GenerateData(int Template_Fish, float Delay, float Elapse, float IntervalGenerate, bool IsUp);

    public required GenerateData[] GenData { get; init; }

    public float TimeLimit { get; init; } = 60;

    public float FishMoveSpd { get; init; } = 150;

    public float SpaceToLeftRight { get; init; } = 0.5f;

    public override void Go(int netSeatID, int startFishID, int maxCount, int timeLimit, int randomSeed)
    {
        this.netSeatID = netSeatID;
        random = new SeededRandom(randomSeed);
        lines = new FlowLines(random, SpaceToLeftRight);
        var n = GenData.Length;
        for (var row = 0; row < n; row++)
        {
            var data = GenData[row];
            var id = startFishID + row + 1;
            for (var elapsed = 0f; elapsed < data.Elapse; elapsed += data.IntervalGenerate, id += n)
            {
                events.Add(new FlowEvent(data.Delay + elapsed, row, id));
            }
        }

        // Streams share the tide's generator: they draw in the order of their fish's times, then of their rows.
        events.Sort(static (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Row.CompareTo(b.Row));
        StartCountdown(TimeLimit);
        After(5, () => Run(EndWhenEmpty()));
    }

    protected override void OnFrame()
    {
        elapse += Clock.Delta;
        for (; next < events.Count && events[next].Time <= elapse; next++)
        {
            Emit(events[next]);
        }
    }

    private void Emit(FlowEvent flow)
    {
        // The seats across the room see each stream run the other way.
        var isUp = GenData[flow.Row].IsUp != netSeatID >= 2;
        var fish = Make(GenData[flow.Row].Template_Fish, flow.Id, FishMoveSpd);
        var radius = fish.mSwimmer.BoundCircleRadius;
        var x = lines.GetRndLineX() - (FlowLines.Span / 2);
        var y = isUp ? Field.Min.Y - radius : Field.Max.Y + radius;
        fish.Node.Position = new Vector2(isUp ? x : -x, y);
        fish.mSwimmer.Heading = isUp ? 90 : -90;
        fish.mSwimmer.Go();
    }

    private readonly record struct FlowEvent(float Time, int Row, int Id);
}
