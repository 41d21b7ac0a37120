using SkiaSharp;

namespace Tramello.Dev;

/// <summary>The game's window on a <see cref="VirtualScreen"/> as seen from outside, whichever process has opened it.</summary>
public sealed class ScreenWindow(VirtualScreen screen)
{
    public string Id { get; } = VirtualScreen.Do("search", "--sync", "--onlyvisible", "--limit", 1, "--name", "^Tramello$");

    public SKRectI Bounds
    {
        get
        {
            var facts = VirtualScreen.Do("getwindowgeometry", "--shell", Id).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    /// <summary>Gives it the keyboard, which nothing else does on a screen without a window manager.</summary>
    public void Focus() => VirtualScreen.Do("windowfocus", "--sync", Id);

    public SKBitmap Grab() => screen.Grab(Bounds);
}
