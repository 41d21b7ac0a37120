using System.Drawing;
using System.Numerics;
using SkiaSharp;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>
/// Runs a stage in the real window on a <see cref="VirtualScreen"/>, in real time. What a driver does becomes real mouse and
/// keyboard input, which comes back through the window's own event queue.
/// </summary>
public sealed class RealWindow : IHost
{
    private const int LeftButton = 1;

    private readonly GameWindow window;
    private readonly DesktopHost host;
    private readonly ScreenWindow outside;

    public RealWindow(VirtualScreen screen, Size size, IReadOnlyList<Scene> scenes, int seed)
    {
        window = new GameWindow(size);
        host = new DesktopHost(window, scenes, ToolOptions.PictureCache, seed);
        outside = new ScreenWindow(screen);
        outside.Focus();
    }

    public Stage Stage => host.Stage;

    /// <summary>Saves what is on the screen where the window is, as a PNG file.</summary>
    public static void SaveShot(VirtualScreen screen, string file)
    {
        using var shot = new ScreenWindow(screen).Grab();
        using var data = shot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }

    public void RunFrame() => host.RunFrame();

    public void Post(InputEvent input) => VirtualScreen.Do(input switch
    {
        InputEvent.PointerMoved moved => MoveTo(moved.Pixels),
        InputEvent.PointerPressed pressed => [.. MoveTo(pressed.Pixels), "mousedown", LeftButton],
        InputEvent.PointerReleased released => [.. MoveTo(released.Pixels), "mouseup", LeftButton],
        InputEvent.PointerLeft => ["mousemove", 0, 0],
        InputEvent.WheelTurned { Notches.Y: var up } => ["click", "--repeat", (int)Math.Abs(up), "--delay", 1, up > 0 ? 4 : 5],
        InputEvent.KeyPressed pressed => ["key", NameOf(pressed.Key)],
        InputEvent.TextEntered entered => ["type", "--", entered.Text],
        _ => throw new NotSupportedException($"{input} cannot be made from outside."),
    });

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }

    private static string NameOf(Key key) =>
        key switch { Key.Enter => "Return", Key.Backspace => "BackSpace", Key.Other => "Pause", _ => key.ToString() };

    private object[] MoveTo(Vector2 pixels) => ["mousemove", "--window", outside.Id, "--", (int)pixels.X, (int)pixels.Y];
}
