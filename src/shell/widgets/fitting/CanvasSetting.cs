using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Scales the canvas as a table of screen shapes says. A match of 0 follows the width, 1 the height.</summary>
public sealed class CanvasSetting : Component
{
    public IReadOnlyList<(float X, float Y, float Match)> Settings { get; init; } =
        [(3, 2, 0.5f), (4, 3, 0.4f), (16, 10, 1), (16, 9, 0), (18, 9, 1), (2436, 1125, 1)];

    public void UpdateCanvasScaler(bool isInTable)
    {
        var viewport = Viewport.Current;
        viewport.Match = isInTable ? Settings.MinBy(shape => Math.Abs(viewport.Aspect - shape.X / shape.Y)).Match : 0;
    }
}
