using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The state that every scene shares: the player, the kind of screen and the game that runs.</summary>
public static class GlobalData
{
    /// <summary>Ends the name of a scene's large-screen variant.</summary>
    public const string LargeScreenSuffix = "_PAD";

    private const float LargeShortEdgeInches = 3.5f;

    public static GamePlayer PlayerData
    {
        get => field ?? throw new InvalidOperationException("There is no player before the Loading scene has run.");
        private set;
    }

    /// <summary>A tablet or a wide window: it gets the landscape lobby and the large-screen scenes.</summary>
    public static bool IsLargeScreen { get; private set; }

    public static GameScene RunningScene { get; set; }

    /// <summary>The name of the lobby scene for this screen.</summary>
    public static string LobbyScene => nameof(GameScense.SelectingGame) + (IsLargeScreen ? LargeScreenSuffix : "");

    public static void Init()
    {
        PlayerData = new GamePlayer();
        IsLargeScreen = CountsAsLarge(Device.Screen);
        RunningScene = GameScene.Loading;
    }

    /// <summary>
    /// The connection that a game scene plays on. Without one nothing in the scene starts, the program begins afresh, and
    /// there is none.
    /// </summary>
    public static GameServer? ServerOrBeginAfresh()
    {
        if (Scenes.Find<GameServer>() is { } server)
        {
            return server;
        }

        Scenes.Root.Active = false;
        Scenes.Load(nameof(GameScense.Loading));
        return null;
    }

    /// <summary>Notes which title a shared engine's scene is, from the scene's name.</summary>
    public static void SetRunningScene(string sceneName) =>
        RunningScene = Enum.Parse<GameScene>(sceneName.Replace(LargeScreenSuffix, ""), ignoreCase: true);

    private static bool CountsAsLarge(DeviceScreen screen)
    {
        if (Device.Platform == DevicePlatform.Desktop)
        {
            return screen.Width > screen.Height;
        }

        var shortEdgeInches = Math.Min(screen.Width, screen.Height) / screen.DotsPerInch;
        return float.IsNaN(shortEdgeInches) || shortEdgeInches >= LargeShortEdgeInches;
    }
}
