using System.Numerics;

namespace Tramello.Engine;

/// <summary>Starts tweens from a node's present values. A new tween of a property replaces the running one.</summary>
public static class Tweens
{
    private static readonly object PositionChannel = new();
    private static readonly object ScaleChannel = new();
    private static readonly object RotationChannel = new();
    private static readonly object AlphaChannel = new();

    /// <summary>Hands the action the eased share of the way, from 0 to 1, every frame.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(node, null, seconds, ease, apply);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Position;
        return new(node, PositionChannel, seconds, ease, t => node.Position = Vector2.Lerp(from, position, t));
    }

    /// <summary>Flies to a point of the world, on an arc that rises by the given height.</summary>
    public static Tween FlyTo(this Node node, Vector2 world, float seconds, Ease ease = Ease.OutQuad, float arc = 0)
    {
        var from = node.WorldPosition;
        return new(node, PositionChannel, seconds, ease,
            t => node.WorldPosition = Vector2.Lerp(from, world, t) + new Vector2(0, arc * 4 * t * (1 - t)));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Scale;
        return new(node, ScaleChannel, seconds, ease, t => node.Scale = Vector2.Lerp(from, scale, t));
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Rotation;
        return new(node, RotationChannel, seconds, ease, t => node.Rotation = float.Lerp(from, degrees, t));
    }

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear)
    {
        var from = node.Alpha;
        return new(node, AlphaChannel, seconds, ease, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    public static void StopTweens(this Node node) => Engine.Tween.StopAll(node, null);
}
