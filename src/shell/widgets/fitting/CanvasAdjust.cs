using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Scales the canvas by whichever side of the screen keeps all of a 16:9 or 9:16 layout in view.</summary>
public sealed class CanvasAdjust : Component
{
    public static void Refresh() => Viewport.Current.Match = Viewport.Current.Aspect switch
    {
        > 16f / 9 => 1,
        > 1 => 0,
        > 9f / 16 => 1,
        _ => 0,
    };

    protected override void OnStart() => Refresh();
}
