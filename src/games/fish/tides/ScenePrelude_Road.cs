/*
 * Runs the tide as two routines that share one seeded generator. GenerateRoadSideFish makes the
 * pairs along the edges and stores them in the grid, while Process numbers the two rows, carries
 * them across frame by frame and then sends the stored fish off. Clients agree only as long as the
 * draws keep their order: two for each roadside fish, one for each pair, and the rush draws last.
 * The countdown started in Go can end the tide before Process is through.
 */
namespace Korvani.Game.Fish;

/// <summary>
/// The road: small fish line both long edges of the sea, then two rows of big fish are carried across between them, one
/// each way; once the rows have passed, the roadside fish swim off.
/// </summary>
public sealed class ScenePrelude_Road : ScenePrelude
{
    public const int Pairs = 80;
    /// <summary>
    /// The ids the roadside fish use up: from a first id of 1000 they take 1000 to 1159, and the
    /// big fish follow from 1160.
    /// </summary>
    public const int RoadIds = 2 * Pairs;

    private const float PairGap = 0.05f;
    private const float Rush = 1.05f;
    private const float RushSpread = 0.6f;

    /// <summary>
    /// Indexed by side and then by pair; an entry stays null until its fish is made.
    /// </summary>
    private readonly FishAttr?[,] grid = new FishAttr?[2, Pairs];
    private readonly List<Node> lines = [];
    private SeededRandom random = null!;

    /// <summary>The two rows: where each starts, its heading, and its big fish ahead of its origin.</summary>
    public required Func<Node, Node>[] TsLineFish { get; init; }

    public required int Template_FishCompositeRoad { get; init; }

    public float Speed { get; init; } = 130;

    public float RoadToLeftRightSpace { get; init; } = 0.1f;

    public float RoadFishStartOffsetY { get; init; } = 60;

    public float RoadFishSwimDistance { get; init; } = 150;

    public float RoadFishSwimDistanceMax { get; init; } = 300;

    /// <summary>Where a roadside fish starts: its side and place, drawn as every client draws it.</summary>
    public static Vector2 RoadsidePlace(bool isUpper, bool isLower, float r1, float margin, float offset)
    {
        // The lower edge mirrors x, as the same place looks from across the room. With a field
        // from -960 to 960, a margin of 10 and r1 of 0.25, x is -475 on the upper edge and 475 on
        // the lower.
        var (left, right) = (Field.Min.X + margin, Field.Max.X - margin);
        var x = left + ((right - left) * r1);
        var y = isUpper ? Field.Max.Y + offset : Field.Min.Y - offset;
        return new Vector2(isLower ? -x : x, y);
    }

    public override void Go(int netSeatID, int startFishID, int maxCount, int timeLimit, int randomSeed)
    {
        random = new SeededRandom(randomSeed);
        Run(Process(netSeatID, startFishID));
        StartCountdown(timeLimit);
    }

    private IEnumerator<Wait> Process(int netSeatID, int startFishID)
    {
        var roadside = Run(GenerateRoadSideFish(netSeatID, startFishID));
        for (var j = 0; j < TsLineFish.Length; j++)
        {
            var line = TsLineFish[j](Node);
            var half = Field.Width * 0.5f;
            line.Position += new Vector2(j == 0 ? -half : half, 0);
            // Each row takes every other id, and the rows swap halves with the side of the room.
            // From a first id of 1000, row 0 gets 1160, 1162 and so on for seat 0, but 1161, 1163
            // and so on for seat 2.
            var b = (j == 0) != (netSeatID < 2) ? 1 : 0;
            var c = 0;
            foreach (var place in line.Children.Select(child => child.Get<FishGeneratorWhenEnterWorld>()).OfType<FishGeneratorWhenEnterWorld>())
            {
                if (place.fishID < startFishID)
                {
                    place.fishID = startFishID + RoadIds + (2 * c) + b;
                    c++;
                }
            }

            lines.Add(line);
        }

        while (lines.Count > 0)
        {
            // Walks a copy, because a row that has passed is removed from the list inside the
            // loop.
            foreach (var line in lines.ToList())
            {
                var right = new Vector2(MathF.Cos(float.DegreesToRadians(line.Rotation)), MathF.Sin(float.DegreesToRadians(line.Rotation)));
                line.Position += right * Speed * Clock.Delta;
                var isPast = right.X > 0 ? line.Position.X > Field.Max.X : line.Position.X < Field.Min.X;
                if (isPast)
                {
                    // The places make their fish as children of the row, so those still attackable
                    // are cleared before the row's node is destroyed.
                    foreach (var fish in line.Children.Select(child => child.Get<FishAttr>()).OfType<FishAttr>().Where(fish => fish.Attackable).ToList())
                    {
                        fish.Clear();
                    }

                    line.Destroy();
                    lines.Remove(line);
                }
            }

            yield return Wait.NextFrame;
        }

        // Until this routine is done, pairs may be missing from the grid and its draws would mix
        // with those of the rush below.
        yield return Wait.For(roadside);
        for (var i = 0; i < 2; i++)
        {
            for (var k = 0; k < Pairs; k++)
            {
                if (grid[i, k] is { IsGone: false } fish)
                {
                    var s = fish.mSwimmer.Speed;
                    // Between 1.05 and 1.65 times the old speed: at 150, a draw of 0.5 gives 45 +
                    // 157.5 = 202.5.
                    fish.mSwimmer.Speed = (s * RushSpread * (float)random.NextDouble()) + (s * Rush);
                    fish.mSwimmer.Go();
                }
            }
        }

        Run(EndWhenEmpty());
    }

    private IEnumerator<Wait> GenerateRoadSideFish(int netSeatID, int id)
    {
        yield return Wait.NextFrame;
        for (var k = 0; k < Pairs; k++)
        {
            for (var i = 0; i < 2; i++)
            {
                var fish = Make(Template_FishCompositeRoad, id++, 150);
                grid[i, k] = fish;
                var r1 = (float)random.NextDouble();
                var isUpper = (netSeatID < 2 && i == 0) || (netSeatID >= 2 && i == 1);
                fish.Node.Position = RoadsidePlace(isUpper, !isUpper, r1, RoadToLeftRightSpace, RoadFishStartOffsetY);
                fish.mSwimmer.Heading = isUpper ? -90 : 90;
                fish.mSwimmer.Go();
                var r2 = (float)random.NextDouble();
                var distance = RoadFishSwimDistance + ((RoadFishSwimDistanceMax - RoadFishSwimDistance) * r2);
                // The fish swims in for its drawn distance and then halts: 225 units at speed 150
                // take 1.5 seconds. It may be gone by then, hence the check.
                After(distance / fish.mSwimmer.Speed, () =>
                {
                    if (!fish.IsGone)
                    {
                        fish.mSwimmer.Stop();
                    }
                });
            }

            var r3 = random.NextDouble();
            yield return Wait.Seconds((float)(r3 * PairGap));
        }
    }
}
