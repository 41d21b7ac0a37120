using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// How far a graphic's place in the window moved since the frame before, for drawing what moves otherwise than what stands:
/// none after a frame in which it was not drawn.
/// </summary>
internal struct Travel()
{
    private long frame = -1;
    private SKPoint spot;

    /// <summary>Pixels moved, as last noted.</summary>
    public float Distance { get; private set; }

    /// <summary>Notes the place in this frame; later notes in the same frame change nothing.</summary>
    public void Note(SKPoint at)
    {
        if (frame != Clock.Frame)
        {
            Distance = frame == Clock.Frame - 1 ? SKPoint.Distance(at, spot) : 0;
            (frame, spot) = (Clock.Frame, at);
        }
    }
}
