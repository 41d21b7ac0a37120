namespace Tramello.Engine;

/// <summary>What scene code may ask of the running program.</summary>
public static class App
{
    /// <summary>The frame rate that the scene asks for.</summary>
    public static int TargetFrameRate
    {
        get => Stage.Current.TargetFrameRate;
        set => Stage.Current.TargetFrameRate = Math.Max(1, value);
    }

    public static bool IsPaused => Stage.Current.IsPaused;

    /// <summary>From any thread: ends the program after this frame.</summary>
    public static void Quit() => Stage.Running?.QuitRequested = true;

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public static void Post(Action action) => Stage.Running?.Post(action);
}
