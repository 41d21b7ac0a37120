using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>A plane of the 2D world seen in perspective: where its points show, and which point shows where.</summary>
internal interface ISeenPlane
{
    Vector2 Apply(Vector2 point);

    Vector2 Undo(Vector2 seen);

    /// <summary>The same map for a canvas whose coordinates are the 2D world's.</summary>
    SKMatrix ToSkia();
}
