using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// A rectangle within something drawn that is solid throughout, and so hides what lies beneath, or else is quite empty, like
/// the middle of a frame. The default has no area.
/// </summary>
internal readonly record struct Core(SKRect Area, bool IsSolid);
