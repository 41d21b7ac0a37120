using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// Scales the canvas by the screen's height where the screen is wider than the canvas, and otherwise by its width. That is
/// the viewport's own fit, which also follows a window that is resized later.
/// </summary>
public sealed class CanvasAdjust : Component
{
    public static void Refresh() => Viewport.Current.Match = null;

    protected override void OnStart() => Refresh();
}
