using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Turns a phone between the lobby's portrait and a game's landscape.</summary>
internal static class ScreenTurn
{
    private const int MostFrames = 22;

    /// <summary>Waits until the screen's width changes. A screen that does not turn only costs a line in the log.</summary>
    public static IEnumerator<Wait> To(ScreenOrientation orientation, string timeoutLine)
    {
        var width = Device.Screen.Width;
        Device.Screen.Orientation = orientation;
        for (var frame = 0; frame < MostFrames; frame++)
        {
            if (Device.Screen.Width != width)
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }

        Log.Info(timeoutLine);
    }
}
