namespace Korvani.Game.Fish;

/// <summary>Two lines of big fish crossing the sea side by side, one above and one below the middle.</summary>
public sealed class ScenePrelude_BigFishLineLR : ScenePrelude
{
    private Row[] rows = [];
    private SeededRandom random = null!;
    private float elapse;
    private bool isFromLeft;
    private int n;

    /// <summary>One line: its fish in turn, the band it keeps to, and the gaps between its fish.</summary>
    public readonly record struct GenerateData(
        int[] Template_Fish, float EmitLineUpLimit, float EmitLineDownLimit, float IntervalGenerateSharkMin, float IntervalGenerateSharkMax);

    public required GenerateData[] GenData { get; init; }

    public float SpeedShark { get; init; } = 160;

    public float TimeEmitShark { get; init; } = 20;

    public override void Go(int netSeatID, int startFishID, int maxCount, int timeLimit, int randomSeed)
    {
        random = new SeededRandom(randomSeed);
        isFromLeft = netSeatID > 1;
        n = GenData.Length;
        rows = [.. Enumerable.Range(0, n).Select(i => new Row(GenData[netSeatID < 2 ? i : n - 1 - i], startFishID + i + 1, TimeEmitShark))];
        StartCountdown(timeLimit);
    }

    // The lines share the tide's generator, so fish are made in the order of their times, then of their lines.
    protected override void OnFrame()
    {
        elapse += Clock.Delta;
        while (true)
        {
            var due = -1;
            for (var i = 0; i < rows.Length; i++)
            {
                if (rows[i].IsEmitting && rows[i].Next <= elapse && (due < 0 || rows[i].Next < rows[due].Next))
                {
                    due = i;
                }
            }

            if (due < 0)
            {
                return;
            }

            Emit(rows[due]);
        }
    }

    private void Emit(Row row)
    {
        var data = row.Data;
        var fish = Make(data.Template_Fish[row.TemplateIndex], row.Id, SpeedShark);
        row.Id += n;
        var radius = fish.mSwimmer.BoundCircleRadius;
        var r1 = (float)random.NextDouble();
        row.TemplateIndex = (row.TemplateIndex + 1) % data.Template_Fish.Length;
        var x = isFromLeft ? Field.Min.X - radius : Field.Max.X + radius;
        fish.mSwimmer.Heading = isFromLeft ? 0 : 180;
        fish.Node.Position = new Vector2(x, data.EmitLineUpLimit + (data.EmitLineDownLimit * r1));
        fish.mSwimmer.Go();
        var a = data.IntervalGenerateSharkMin + ((data.IntervalGenerateSharkMax - data.IntervalGenerateSharkMin) * (float)random.NextDouble());
        row.Elapse += a;
        row.Next += a;
        if (!row.IsEmitting)
        {
            // The row's last gap, then the time its last fish takes to cross, before an empty sea ends the tide.
            After(row.Next - elapse + (Field.Width / SpeedShark), () => Run(EndWhenEmpty()));
        }
    }

    private sealed class Row(GenerateData data, int id, float emission)
    {
        public GenerateData Data => data;

        public int Id { get; set; } = id;

        public int TemplateIndex { get; set; }

        public float Elapse { get; set; }

        /// <summary>When the next fish is due; the first one a frame after the start.</summary>
        public float Next { get; set; }

        public bool IsEmitting => Elapse < emission;
    }
}
