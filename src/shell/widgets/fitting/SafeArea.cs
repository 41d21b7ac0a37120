using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Keeps a stretched node inside the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public void Refresh()
    {
        var (area, screen) = (Device.Screen.SafeArea, new Vector2(Device.Screen.Width, Device.Screen.Height));
        Node.AnchorMin = new Vector2(area.Left, area.Top) / screen;
        Node.AnchorMax = new Vector2(area.Right, area.Bottom) / screen;
    }

    protected override void OnStart() => Refresh();
}
