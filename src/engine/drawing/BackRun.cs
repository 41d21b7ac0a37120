using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tramello.Engine;

/// <summary>
/// The graphics that have stood as they are for a while, such as a backdrop with the panels laid over it, kept together as the
/// back of the window. A frame costs what it fills, so drawn once into pixels of their own they cost one copy a frame in place
/// of a layer each. Where one that changes lies under them, the draw pass draws everything there again.
/// </summary>
internal sealed class BackRun : IDisposable
{
    /// <summary>Frames for which a graphic must stay as it is to join, so that what changes now and then is not drawn twice.</summary>
    private const int SteadyFrames = 8;

    /// <summary>The longest wait to join again is some four seconds.</summary>
    private const int MostDoublings = 5;

    /// <summary>
    /// Frames for which a graphic that is not seen keeps its count of changes, so that one that blinks in and out, as a symbol
    /// does in a win, waits longer each time rather than joining anew at every showing.
    /// </summary>
    private const int RememberedFrames = 600;

    /// <summary>A single layer costs as much to copy as to draw.</summary>
    internal const int FewestGraphics = 2;

    // By graphic rather than by place in the list, so that one that comes and goes does not unsettle all those after it.
    private readonly Dictionary<Graphic, Steadiness> steadiness = [];
    private long frame;

    /// <summary>The pixels of the run; its members are graphics in drawing order.</summary>
    public KeptDrawing Drawing { get; } = new();

    /// <summary>How many graphics make up the run in this frame; none when there is no run worth keeping.</summary>
    private int Count => Drawing.Members.Count;

    public void Begin(long frame)
    {
        this.frame = frame;
        Drawing.Begin(frame);
    }

    /// <summary>
    /// Notes how a graphic looks in this frame, and whether it has looked so for long enough to join. Each time one that had
    /// joined changes, it has to stand still twice as long to join again, so that what changes every so often, such as the
    /// symbols of one win after another, does not have the back drawn again each time.
    /// </summary>
    public bool IsSteady(in KeptDrawing.Look look)
    {
        ref var noted = ref CollectionsMarshal.GetValueRefOrAddDefault(steadiness, look.Graphic, out var isKnown);
        // Not seen in the frame before is a change too: it may have blinked out and back.
        if (isKnown && noted.Look == look && noted.Frame == frame - 1)
        {
            noted = noted with { Frames = noted.Frames + 1, Frame = frame };
        }
        else
        {
            var changes = isKnown && noted.Frames >= Needed(noted.Changes) ? noted.Changes + 1 : noted.Changes;
            noted = new(look, 0, frame, changes);
        }

        return noted.Frames >= Needed(noted.Changes);
    }

    /// <summary>
    /// Notes that a graphic was drawn with pictures that were not ready at its size, so that it waits for them before it joins:
    /// kept with stand-ins, the back would be drawn layer by layer until they came, and then drawn again whole.
    /// </summary>
    public void Unsettle(Graphic graphic)
    {
        ref var noted = ref CollectionsMarshal.GetValueRefOrNullRef(steadiness, graphic);
        if (!Unsafe.IsNullRef(ref noted))
        {
            noted = noted with { Frames = 0 };
        }
    }

    /// <summary>Adds a graphic at a place in the drawing order, places being offered in order.</summary>
    public void Join(int order, in KeptDrawing.Look look) => Drawing.Add(order, look, canKeep: true);

    /// <summary>
    /// Ends a frame's notes: a run too short to be worth keeping is dropped, and graphics long unseen, or gone for good, are
    /// forgotten.
    /// </summary>
    public void Settle()
    {
        if (Count < FewestGraphics)
        {
            Drawing.Begin(frame);
        }

        foreach (var (graphic, noted) in steadiness)
        {
            // One that is gone cannot show again, and would hold its node and all under it.
            if (graphic.IsDestroyed || frame - noted.Frame > RememberedFrames)
            {
                steadiness.Remove(graphic);
            }
        }
    }

    /// <summary>Leaves the back out of this frame, which draws everything layer by layer.</summary>
    public void Drop() => Drawing.Begin(frame);

    /// <summary>Forgets the graphics and their pixels, as a new scene begins.</summary>
    public void Forget()
    {
        steadiness.Clear();
        Drawing.Forget();
        Drawing.Dispose();
    }

    public void Dispose() => Forget();

    private static int Needed(int changes) => SteadyFrames << Math.Min(changes, MostDoublings);

    private readonly record struct Steadiness(KeptDrawing.Look Look, int Frames, long Frame, int Changes);
}
