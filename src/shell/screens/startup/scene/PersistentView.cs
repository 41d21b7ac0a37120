/*
 * Builds the node tree that the Loading component keeps across scenes. The outer node carries
 * Loading and LocalizationManager; the server node below it stays hidden until Loading finds the
 * texts ready and activates it. That inner node holds the connection, the store, the debug view
 * and the spinner, whose root is handed to GameServer as TipsObj.
 */
using Korvani.Game;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The object that lives for the whole run, above every scene: texts, connection, spinner and console.</summary>
internal static class PersistentView
{
    /// <summary>A link that is back within this time blocks the pointer without making the screen flicker.</summary>
    private const float SpinnerDelay = 0.3f;
    /// <summary>
    /// Full opacity comes at 0.5 seconds: the spinner is transparent up to 0.3 and fades in over
    /// the remaining 0.2.
    /// </summary>
    private const float SpinnerShown = SpinnerDelay + 0.2f;
    private const float SecondsATurn = 1.6f;

    public static void Build(Node root, Node failure)
    {
        var persistent = root.Child("Client").Stretched();
        var server = persistent.Child("Server").Stretched().Hidden();
        persistent.Attach(new Loading { ServerObj = server, FailureObj = failure });
        persistent.Attach(new LocalizationManager());
        server.Attach(new GameServer { TipsObj = BuildSpinner(server) });
        server.Attach(new Purchaser { Store = new TestStore() });
        DebugView.Build(server);
    }

    private static Node BuildSpinner(Node parent)
    {
        var tips = parent.Box("NetworkSpinner", Theme.Dim).Stretched().Node;
        var plate = tips.Plate("Plate", 440, 340);
        plate.Image("Glow", HouseArt.Glow).Sized(280).At(0, 44).Tinted(Theme.Gold.WithAlpha(0.5f));
        var ring = plate.Image("Ring", StartUpArt.SpinnerRing).At(0, 44);
        var coin = plate.Image("Coin", HouseArt.Coin).At(0, 44);
        plate.Label("Text", Theme.Body with { Bold = true }).Sized(390, 64).At(0, -106)
            .Node.Attach(new LocalizedText { StringKey = "StartUp.Connecting" });

        // Both tracks end looking as they began, so the loop shows no jump: the ring makes one
        // full turn, while the coin grows from 0.94 to 1.06 at 0.8 seconds and shrinks back.
        plate.Attach(new Animator().With("Spin", new Animation(SecondsATurn) { Loops = true }
            .Rotation(ring, (0, 0), (SecondsATurn, -360, Ease.Linear))
            .Scale(coin, (0, 0.94f), (SecondsATurn / 2, 1.06f, Ease.InOutSine), (SecondsATurn, 0.94f, Ease.InOutSine))));
        tips.Attach(new Animator().With("Appear", new Animation(SpinnerShown)
            .Alpha(tips, (0, 0), (SpinnerDelay, 0), (SpinnerShown, 1))));
        return tips;
    }
}
