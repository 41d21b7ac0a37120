/*
 * Wraps a drawing delegate as a picture source whose null fingerprint forbids disk caching.
 */
using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

internal sealed class PaintedSource(Vector2 size, Action<SKCanvas> paint) : IPictureSource
{
    public Vector2 Size => size;

    public string? Fingerprint() => null;

    public void Paint(SKCanvas canvas) => paint(canvas);
}
