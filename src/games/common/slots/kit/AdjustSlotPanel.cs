using System.Numerics;

namespace Korvani.Game.Common;

/// <summary>Gives its node the scale that a table names for the nearest shape of screen: larger on the squarer ones.</summary>
public sealed class AdjustSlotPanel : Component
{
    public IReadOnlyList<(float X, float Y, float Scale)> Settings { get; init; } =
        [(3, 2, 1.3f), (4, 3, 1.3f), (16, 10, 1.1f), (16, 9, 1), (18, 9, 1), (2436, 1125, 1)];

    protected override void OnStart() =>
        Node.Scale = new Vector2(Settings.MinBy(shape => Math.Abs(Viewport.Current.Aspect - shape.X / shape.Y)).Scale);
}
