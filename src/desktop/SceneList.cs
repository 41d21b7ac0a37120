using Korvani.Game.Corvanda;
using Korvani.Game.Sylvaro;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Desktop;

/// <summary>Every scene of the program, which the tools and the tests run too. The first is where it starts.</summary>
public static class SceneList
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        LoadingScene.Scene,
        CheckUpdateScene.Scene,
        LobbyScene.Phone,
        LobbyScene.Large,
        .. CorvandaScenes.All,
        .. SylvaroScenes.All,
    ];
}
