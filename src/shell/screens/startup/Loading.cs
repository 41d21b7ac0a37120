using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Starts the client: makes the shared state, waits for the texts, turns the screen and opens the connection.</summary>
public sealed class Loading : Component
{
    private const float PollSeconds = 0.1f;

    /// <summary>Holds the connection; inactive until the texts are ready.</summary>
    public required Node ServerObj { get; init; }

    /// <summary>Tells the player that the texts could not be loaded.</summary>
    public required Node FailureObj { get; init; }

    protected override void OnCreate()
    {
        if (Scenes.FindAll<Loading>().Count > 1)
        {
            Remove();
            return;
        }

        GlobalData.Init();
    }

    protected override void OnStart() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        Node.Persist();
        while (!LocalizationManager.isDataReady)
        {
            FailureObj.Active = true;
            yield return Wait.Seconds(PollSeconds);
        }

        if (GlobalData.IsLargeScreen)
        {
            Device.Screen.Orientation = ScreenOrientation.Landscape;
            yield return Wait.EndOfFrame;
            Device.Screen.Orientation = ScreenOrientation.EitherLandscape;
        }
        else
        {
            Device.Screen.Orientation = ScreenOrientation.Portrait;
        }

        ServerObj.Active = true;
    }
}
