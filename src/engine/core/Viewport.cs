using System.Numerics;

namespace Tramello.Engine;

/// <summary>How the active scene's canvas is laid onto the window's pixels.</summary>
public sealed class Viewport
{
    private Vector2? canvas = Scene.Landscape;

    internal Viewport(Vector2 pixelSize) => PixelSize = pixelSize;

    public static Viewport Current => Stage.Current.Viewport;

    /// <summary>The window in pixels. The host keeps it up to date.</summary>
    public Vector2 PixelSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The window in canvas units.</summary>
    public Vector2 Size => PixelSize / Scale;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = PixelSize / CanvasOrStandard(canvas);
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : ScaleToFit(canvas);
        }
    }

    /// <summary>
    /// 0 scales the canvas by the window's width, 1 by its height. Every scene starts with null: it fits inside.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>From the world (y up, origin in the centre) to pixels (y down, origin top left).</summary>
    public Matrix3x2 WorldToPixels => new(Scale, 0, 0, -Scale, PixelSize.X / 2, PixelSize.Y / 2);

    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ToWorld(Vector2 pixels) => (pixels - PixelSize / 2) / new Vector2(Scale, -Scale);

    internal void UseCanvas(Vector2? size) => (canvas, Match) = (size, null);

    internal float ScaleToFit(Vector2? size)
    {
        var ratio = PixelSize / CanvasOrStandard(size);
        return Math.Min(ratio.X, ratio.Y);
    }

    private Vector2 CanvasOrStandard(Vector2? size) => size ?? (Aspect > 1 ? Scene.Landscape : Scene.Portrait);
}
