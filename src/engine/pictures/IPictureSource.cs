using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Where a picture's vectors come from. Used from several threads.</summary>
internal interface IPictureSource
{
    Vector2 Size { get; }

    /// <summary>A text that changes whenever the look does; null where the pixels must not be cached on disk.</summary>
    string? Fingerprint();

    void Paint(SKCanvas canvas);
}
