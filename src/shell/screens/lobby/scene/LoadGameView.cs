using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the loading panel: the chosen game's card in rays of light, over a bar.</summary>
internal static class LoadGameView
{
    public static void Build(Node root)
    {
        var game = root.FindAbove<SelectGameUIControl>()!.SelectedGameScene;
        root.Cover("Cover");
        var stand = root.Child("Stand").At(0, 90).EasingIn();
        stand.Sunburst("Rays", 1300, Theme.Gold.WithAlpha(0.45f));
        stand.Image("Halo", LobbyArt.CardGlow);
        CardView.Face(stand, LobbyEntry.All.First(entry => entry.Scene == game));
        root.Text("Status", Theme.Strong, "Lobby.Loading").Sized(640, 60).At(0, -350);
        root.Attach(new LoadGameScene { ProgressBar = root.ProgressBar("Progress").Sized(640, 36).At(0, -286).Bar });
    }
}
