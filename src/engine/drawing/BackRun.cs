namespace Tramello.Engine;

/// <summary>
/// The graphics at the very back that have stood as they are for a while, such as a backdrop with the panels laid over it.
/// A frame costs what it fills, so drawn once into pixels of their own they cost one copy a frame in place of a layer each.
/// </summary>
internal sealed class BackRun : IDisposable
{
    /// <summary>Frames for which a graphic must stay as it is to join, so that what changes now and then is not drawn twice.</summary>
    private const int SteadyFrames = 8;

    /// <summary>A single layer costs as much to copy as to draw.</summary>
    private const int FewestGraphics = 2;

    private readonly List<KeptDrawing.Look> looks = [];
    private readonly List<int> steadyFrames = [];

    /// <summary>The pixels of the run; its members are the first graphics in drawing order.</summary>
    public KeptDrawing Drawing { get; } = new();

    /// <summary>How many graphics from the back make up the run in this frame; none when there is no run worth keeping.</summary>
    public int Count { get; private set; }

    /// <summary>Notes how the graphic at a place from the back looks in this frame, places being offered in order from 0.</summary>
    public void Note(int order, in KeptDrawing.Look look)
    {
        if (order == looks.Count)
        {
            looks.Add(look);
            steadyFrames.Add(0);
            return;
        }

        steadyFrames[order] = looks[order] == look ? steadyFrames[order] + 1 : 0;
        looks[order] = look;
    }

    /// <summary>Ends the notes for a frame, in which the first graphics could be kept, and finds the run.</summary>
    public void Settle(int keepable, long frame)
    {
        looks.RemoveRange(keepable, looks.Count - keepable);
        steadyFrames.RemoveRange(keepable, steadyFrames.Count - keepable);
        var count = 0;
        while (count < keepable && steadyFrames[count] >= SteadyFrames)
        {
            count++;
        }

        Count = count < FewestGraphics ? 0 : count;
        Drawing.Begin(frame);
        for (var i = 0; i < Count; i++)
        {
            Drawing.Add(i, looks[i], canKeep: true);
        }
    }

    /// <summary>Forgets the graphics and their pixels, as a new scene begins.</summary>
    public void Forget()
    {
        looks.Clear();
        steadyFrames.Clear();
        Count = 0;
        Drawing.Dispose();
    }

    public void Dispose() => Forget();
}
