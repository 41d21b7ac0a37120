using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>Enlarges a node of the canvas's size until it fills a screen that is squarer than the canvas.</summary>
public sealed class UIScalerControl : Component
{
    private const float CanvasAspect = 16f / 9;

    protected override void OnCreate()
    {
        var aspect = Viewport.Current.Aspect;
        var isLarge = Scenes.ActiveName.Contains(GlobalData.LargeScreenSuffix, StringComparison.Ordinal);
        Node.Scale *= Math.Max(1, isLarge ? CanvasAspect / aspect : CanvasAspect * aspect);
    }
}
