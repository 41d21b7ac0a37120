namespace Korvani.Game.Fish;

/// <summary>
/// The up-and-down flow's ten lanes across its 1920-unit span: the first ten fish take them in order, each a little off its
/// lane's middle; after that the lanes are shuffled with the tide's generator and handed out again.
/// </summary>
public sealed class FlowLines
{
    public const int NumRndLineOneScreen = 10;
    public const float Span = 1920;

    private readonly List<float> lstRndLineX = [];
    private readonly Stack<float> mRndLineX = new();
    private readonly SeededRandom random;

    public FlowLines(SeededRandom random, float spaceToLeftRight)
    {
        this.random = random;
        var w = (Span - (2 * spaceToLeftRight)) / NumRndLineOneScreen;
        RndOffsetX = w / 2;
        for (var i = 0; i < NumRndLineOneScreen; i++)
        {
            lstRndLineX.Add(spaceToLeftRight + (w * (i + 0.5f)));
        }

        // A comparison that always answers -1 reverses the list, so that the stack hands out the lanes left to right.
        Sort(lstRndLineX, static (_, _) => -1);
        lstRndLineX.ForEach(mRndLineX.Push);
    }

    public float RndOffsetX { get; }

    /// <summary>
    /// Insertion sort, whose comparisons and so whose draws come in exactly this order; an answer of 0 or 1 ends the
    /// inner loop.
    /// </summary>
    public static void Sort(List<float> list, Func<float, float, int> compare)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var t = list[i + 1];
            var j = i;
            while (j >= 0 && compare(t, list[j]) < 0)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = t;
        }
    }

    public float GetRndLineX()
    {
        if (mRndLineX.Count == 0)
        {
            Sort(lstRndLineX, (_, _) => random.Next(0, 3) - 1);
            lstRndLineX.ForEach(mRndLineX.Push);
        }

        var v = mRndLineX.Pop();
        return v - RndOffsetX + (float)(RndOffsetX * 2 * random.NextDouble());
    }
}
