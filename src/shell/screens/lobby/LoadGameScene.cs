using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The loading panel: it turns a phone the way the chosen game needs, and loads the game's scene.</summary>
public sealed class LoadGameScene : LobbyPanel
{
    public required Image ProgressBar { get; init; }

    /// <summary>The name of a game's scene on this screen. Only slots have a second one for large screens.</summary>
    public static string SceneNameOf(GameScense game) =>
        game + (IsSlot(game) && GlobalData.IsLargeScreen ? GlobalData.LargeScreenSuffix : "");

    protected override void OnStart()
    {
        if (Scenes.Exists(SceneNameOf(UiControl.SelectedGameScene)))
        {
            Run(Load(UiControl.SelectedGameScene));
        }
        else
        {
            Toast("Lobby.GameUnavailable");
            UiControl.SwitchUI(SelectGameUI.SelectGame);
        }
    }

    private static bool IsSlot(GameScense game) =>
        game is (>= GameScense.Tessarine and <= GameScense.Brimwell) or (>= GameScense.Corvanda and <= GameScense.Castorel);

    private IEnumerator<Wait> Load(GameScense game)
    {
        Device.KeepAwake(true);
        if (!IsSlot(game) && !GlobalData.IsLargeScreen)
        {
            yield return Wait.For(ScreenTurn.To(ScreenOrientation.Landscape, "route screen timeout when enter game"));
            Device.Screen.Orientation = ScreenOrientation.EitherLandscape;
            yield return Wait.EndOfFrame;
        }

        var load = Scenes.LoadAsync(SceneNameOf(game));
        while (!load.IsDone)
        {
            ProgressBar.Fill = load.Progress;
            yield return Wait.NextFrame;
        }
    }
}
