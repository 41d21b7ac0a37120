/*
 * Sends out the rings of FlowerEmitDatas one after another around the middle of the field's width,
 * at height 0. Go starts Process and the countdown side by side, and whichever is through first
 * ends the tide. Nothing here is drawn at random: ids, order and angles follow from the first id,
 * the seat and the ring data alone.
 */
namespace Korvani.Game.Fish;

/// <summary>Rings of fish bursting from the middle of the sea, each ring turned against the one before.</summary>
public sealed class ScenePrelude_FlowerEmit : ScenePrelude
{
    private const float WaveTurn = 45;
    private const float Pause = 1;

    /// <summary>One ring: its fish, how many, how fast, and how long it takes to come out.</summary>
    public readonly record struct FlowerEmitData(int TemplateFish, int NumLine, float SwimSpd, float EmitUseTime);

    public required FlowerEmitData[] FlowerEmitDatas { get; init; }

    public float TimeLimit { get; init; } = 38;

    public float OffsetYInitPos { get; init; } = -30;

    public override void Go(int netSeatID, int startFishID, int maxCount, int timeLimit, int randomSeed)
    {
        Node.Position = new Vector2(Field.Min.X + (0.5f * Field.Width), 0);
        Run(Process(netSeatID, startFishID));
        StartCountdown(TimeLimit);
    }

    private IEnumerator<Wait> Process(int netSeatID, int id)
    {
        var turn = netSeatID < 2 ? 90f : -90f;
        Log.Info($"rotate:{netSeatID};{turn}");
        foreach (var wave in FlowerEmitDatas)
        {
            var step = 360f / wave.NumLine;
            for (var d = 0; d < wave.NumLine; d++)
            {
                var fish = Make(wave.TemplateFish, id++, wave.SwimSpd);
                var heading = turn + (step * d);
                fish.mSwimmer.Heading = heading;
                // A unit vector a quarter turn left of the heading, so a negative offset starts
                // the fish to the right of its course: heading 90 gives (-1, 0), and -30 times
                // that is (30, 0).
                var up = new Vector2(-MathF.Sin(float.DegreesToRadians(heading)), MathF.Cos(float.DegreesToRadians(heading)));
                fish.Node.Position = up * OffsetYInitPos;
                fish.mSwimmer.Go();
            }

            yield return Wait.Seconds(wave.EmitUseTime);
            turn += WaveTurn;
            yield return Wait.Seconds(Pause);
        }

        Run(EndWhenEmpty());
    }
}
