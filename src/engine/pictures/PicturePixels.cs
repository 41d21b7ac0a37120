using SkiaSharp;

namespace Tramello.Engine;

/// <summary>A picture at one size, with its core in pixels.</summary>
internal sealed record PicturePixels(SKImage Image, Core Core);
