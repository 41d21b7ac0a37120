using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// A plane of a <see cref="Space"/> on which 2D nodes are drawn and pressed, seen through the space's camera as it moves.
/// Set it as a node's <see cref="Node.Mount"/>.
/// </summary>
public sealed class Mounting
{
    private readonly Space space;
    private readonly SpaceNode plane;
    private readonly float scale;

    internal Mounting(Space space, SpaceNode plane, float unitsPerCanvas) =>
        (this.space, this.plane, scale) = (space, plane, unitsPerCanvas);

    /// <summary>Where a point of the 2D world lying on the plane is seen.</summary>
    public Vector2 Apply(Vector2 point)
    {
        var seen = Vector4.Transform(new Vector4(point, 0, 1), Seen());
        return new Vector2(seen.X, seen.Y) / seen.W;
    }

    /// <summary>The point of the 2D world on the plane that is seen at a canvas point.</summary>
    public Vector2 Undo(Vector2 seen)
    {
        Matrix4x4.Invert(Seen(), out var inverse);
        var point = Vector4.Transform(new Vector4(seen, 0, 1), inverse);
        return new Vector2(point.X, point.Y) / point.W;
    }

    /// <summary>The same map for a canvas whose coordinates are the 2D world's.</summary>
    internal SKMatrix ToSkia()
    {
        var m = Seen();
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);
    }

    /// <summary>
    /// The map from the 2D world to the canvas, a plane's perspective, kept in a 4x4 matrix whose z row and column stand
    /// still so that it inverts as a 3x3 one does.
    /// </summary>
    private Matrix4x4 Seen()
    {
        var camera = space.Camera;
        var clip = Matrix4x4.CreateScale(scale) * plane.WorldMatrix * camera.ViewProjection;
        var (centre, half) = (camera.Screen.Center, camera.Screen.Size / 2);
        var toScreen = new Matrix4x4(
            half.X, 0, 0, 0,
            0, half.Y, 0, 0,
            0, 0, 0, 0,
            centre.X, centre.Y, 0, 1);
        var flat = new Matrix4x4(
            clip.M11, clip.M12, 0, clip.M14,
            clip.M21, clip.M22, 0, clip.M24,
            0, 0, 1, 0,
            clip.M41, clip.M42, 0, clip.M44);
        var seen = flat * toScreen;
        seen.M33 = 1;
        return seen;
    }
}
