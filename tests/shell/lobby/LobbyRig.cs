using System.Drawing;

namespace Tramello.Shell.Tests;

/// <summary>The program with a bare scene in place of every game, and what the lobby's tests read from the screen.</summary>
internal static class LobbyRig
{
    private static readonly Scene[] Shell = [LoadingScene.Scene, CheckUpdateScene.Scene, LobbyScene.Phone, LobbyScene.Large];

    public static RigOptions WithoutGames { get; } = new() { Scenes = Shell };

    public static RigOptions WithBareGames(Size size) => new()
    {
        Size = size,
        Scenes =
        [
            .. Shell,
            .. from game in Enum.GetValues<GameScense>()
               where game >= GameScense.Mahjong
               from suffix in (string[])["", GlobalData.LargeScreenSuffix]
               select new Scene(game + suffix, BuildBareGame),
        ],
    };

    /// <summary>The names of the cards on the open tab, in alphabetical order.</summary>
    public static string Cards(this Rig rig, string list = "Games/List") =>
        string.Join(' ', rig.WaitFor(list).FindAll<GameIcon>().Select(icon => icon.Id.ToString()).Order(StringComparer.Ordinal));

    public static int CardCount(this Rig rig) => rig.WaitFor("Games/List").FindAll<GameIcon>().Count;

    public static GameType OpenTab(this Rig rig) =>
        rig.WaitFor("Tabs").FindAll<GameTypeButton>().Single(tab => tab.LineBar.Active).GameType;

    public static void ReopenLobby(this Rig rig)
    {
        rig.ForcePanel(SelectGameUI.SelectGame);
        rig.WaitForLobby();
    }

    private static void BuildBareGame(Node root)
    {
        var button = root.Button("Leave", Theme.QuietButton);
        button.Clicked += button.Node.Attach(new SwitchGameBtn()).BackToSelectGame;
    }
}
