using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// The eye of a <see cref="Space"/>, with perspective. It sees a rectangle of the canvas, and glides from pose to pose.
/// </summary>
public sealed class SpaceCamera
{
    private const float Near = 0.05f;
    private const float Far = 500;

    private (CameraPose From, CameraPose To, double Start, float Seconds, Ease Ease)? glide;

    public CameraPose Pose { get; set; } = new(new Vector3(0, 5, -10), Vector3.Zero);

    /// <summary>The canvas rectangle that the camera's picture fills.</summary>
    public Rect Screen { get; set; } = new(new Vector2(-960, -540), new Vector2(960, 540));

    /// <summary>True while a glide to a pose is under way.</summary>
    public bool IsMoving => glide is not null;

    /// <summary>From the world to the camera, with z mirrored once here, as the space's z points away.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookAtLeftHanded(Pose.Eye, Pose.Target, Vector3.UnitY);

    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        Pose.FieldOfView * MathF.PI / 180, Math.Max(Screen.Size.X, 1) / Math.Max(Screen.Size.Y, 1), Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>Glides to a pose in a time; a time of 0 goes at once.</summary>
    public void MoveTo(CameraPose pose, float seconds, Ease ease = Ease.InOutQuad)
    {
        if (seconds <= 0)
        {
            (Pose, glide) = (pose, null);
            return;
        }

        glide = (Pose, pose, Clock.Now, seconds, ease);
    }

    /// <summary>The canvas point at which a point of the world is seen; null behind the camera.</summary>
    public Vector2? Project(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
        return clip.W <= Near ? null : ToScreen(new Vector2(clip.X, clip.Y) / clip.W);
    }

    /// <summary>The ray from the eye through a canvas point.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 seen)
    {
        var ndc = (seen - Screen.Center) / (Screen.Size / 2);
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var far = Vector4.Transform(new Vector4(ndc, 1, 1), inverse);
        var target = new Vector3(far.X, far.Y, far.Z) / far.W;
        return (Pose.Eye, Vector3.Normalize(target - Pose.Eye));
    }

    internal Vector2 ToScreen(Vector2 ndc) => Screen.Center + ndc * (Screen.Size / 2);

    internal void Animate(double now)
    {
        if (glide is not { } moving)
        {
            return;
        }

        var done = Clock.HasReached(moving.Start + moving.Seconds);
        var t = done ? 1 : moving.Ease.At((float)((now - moving.Start) / moving.Seconds));
        Pose = CameraPose.Lerp(moving.From, moving.To, t);
        if (done)
        {
            glide = null;
        }
    }
}
