using System.Diagnostics;

namespace Tramello.Engine;

/// <summary>The parts of a frame that a profile tells apart, in the order in which a frame runs them.</summary>
public enum FramePhase
{
    /// <summary>The fixed steps: physics and whatever else keeps a fixed rate.</summary>
    Steps,

    /// <summary>Posted work, input, every component's frame, delayed calls, routines, destruction and scene change.</summary>
    Update,

    /// <summary>What moves by the clock: animations, tweens, 3D nodes and cameras.</summary>
    Animate,

    /// <summary>Rows, columns and the other arrangers.</summary>
    Layout,

    /// <summary>Placing the visible nodes and finding what hides what.</summary>
    Survey,

    /// <summary>The graphics' own drawing calls, as the processor makes them.</summary>
    Record,

    /// <summary>Filling the 2D pixels that were recorded.</summary>
    Fill,

    /// <summary>The 3D drawing, filled.</summary>
    Space,

    /// <summary>Showing the frame in the window.</summary>
    Present,
}

/// <summary>
/// Where the frames' time goes, phase by phase, for a profile. It is off unless a tool sets <see cref="Stage.Phases"/>. While it
/// is on, the graphics card's work is waited for at the end of each phase that asks for some, so that it is counted where it
/// was asked for rather than wherever the card happens to catch up; frames then take somewhat longer than they otherwise would.
/// </summary>
public sealed class FramePhases
{
    public static readonly int Count = Enum.GetValues<FramePhase>().Length;

    private readonly double[] times;
    private readonly long[] bytes;
    private readonly int capacity;
    private long mark;
    private long markBytes;

    /// <param name="capacity">The most frames kept; later ones are not noted.</param>
    public FramePhases(int capacity)
    {
        this.capacity = capacity;
        times = new double[capacity * Count];
        bytes = new long[capacity * Count];
    }

    /// <summary>
    /// When set, each graphic is also filled as soon as it is drawn and timed by itself, by its kind, its node's name and
    /// whether it is seen in perspective. Waiting so often slows the frames much more.
    /// </summary>
    public bool TimesEachGraphic { get; init; }

    /// <summary>The milliseconds that each kind of graphic took, summed over the frames noted.</summary>
    public Dictionary<(string Graphic, string Node, bool Mounted), double> Graphics { get; } = [];

    /// <summary>
    /// The bytes that each kind of component, and the graphics of each name of node, allocated on the main thread, summed
    /// over the frames noted.
    /// </summary>
    public Dictionary<string, long> Allocations { get; } = [];

    /// <summary>Frames noted since the last <see cref="Clear"/>.</summary>
    public int Frames { get; private set; }

    /// <summary>What a noted frame spent in a phase, in milliseconds.</summary>
    public double this[int frame, FramePhase phase] => times[(frame * Count) + (int)phase];

    /// <summary>The bytes that a noted frame allocated on the main thread in a phase.</summary>
    public long BytesOf(int frame, FramePhase phase) => bytes[(frame * Count) + (int)phase];

    /// <summary>Notes what a component or graphic allocated.</summary>
    public void AddBytes(string kind, long allocated)
    {
        if (allocated != 0 && Frames < capacity)
        {
            Allocations[kind] = Allocations.GetValueOrDefault(kind) + allocated;
        }
    }

    public void Clear()
    {
        Array.Clear(times);
        Array.Clear(bytes);
        Graphics.Clear();
        Allocations.Clear();
        Frames = 0;
    }

    /// <summary>Starts timing a frame's phases.</summary>
    public void BeginFrame() => (mark, markBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>Counts the time since the last phase ended, or the frame began, as spent in this phase.</summary>
    public void End(FramePhase phase)
    {
        var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (Frames < capacity)
        {
            times[(Frames * Count) + (int)phase] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
            bytes[(Frames * Count) + (int)phase] += allocated - markBytes;
        }

        (mark, markBytes) = (now, allocated);
    }

    public void EndFrame()
    {
        End(FramePhase.Present);
        Frames = Math.Min(Frames + 1, capacity);
    }
}
