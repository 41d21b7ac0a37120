using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// A keyframed clip, bound to its nodes: <c>new Animation(0.6f).Scale(icon, (0, 1), (0.3f, 1.2f), (0.6f, 1))</c>.
/// Key times are seconds.
/// </summary>
public sealed class Animation(float length)
{
    private Action<float>? tracks;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The state that the animator goes on to at the end; null holds the last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Any pose that follows from the time in seconds.</summary>
    public Animation Pose(Action<float> apply)
    {
        tracks += apply;
        return this;
    }

    public Animation Track(Action<float> set, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        return Pose(time => set(curve.At(time)));
    }

    public Animation X(IPlaceable target, params Keyframe[] keys) => Track(x => target.Node.X = x, keys);

    public Animation Y(IPlaceable target, params Keyframe[] keys) => Track(y => target.Node.Y = y, keys);

    public Animation Scale(IPlaceable target, params Keyframe[] keys) =>
        Track(scale => target.Node.Scale = new Vector2(scale), keys);

    public Animation ScaleX(IPlaceable target, params Keyframe[] keys) =>
        Track(x => target.Node.Scale = target.Node.Scale with { X = x }, keys);

    public Animation Rotation(IPlaceable target, params Keyframe[] keys) =>
        Track(degrees => target.Node.Rotation = degrees, keys);

    public Animation Alpha(IPlaceable target, params Keyframe[] keys) => Track(alpha => target.Node.Alpha = alpha, keys);

    /// <summary>Blends a graphic's colour between two; the keys give the share of the second.</summary>
    public Animation Tint(Graphic graphic, Color from, Color to, params Keyframe[] keys) =>
        Track(share => graphic.Color = Color.Lerp(from, to, share), keys);

    /// <summary>Shows the pictures one after another, each for an equal time.</summary>
    public Animation Frames(Image image, IReadOnlyList<Picture> pictures)
    {
        image.Alternatives = image.Alternatives.Concat(pictures);
        return Pose(time => image.Picture = pictures[Math.Min((int)(time / length * pictures.Count), pictures.Count - 1)]);
    }

    internal void Apply(float time) => tracks?.Invoke(time);
}
