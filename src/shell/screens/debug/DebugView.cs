/*
 * Builds the debug layer over a scene: the hidden console with its log, the toggle and frame-rate
 * plate, and the invisible button that reveals them. DebugShow gets the finished nodes and runs
 * the console, while ScreenShotManager sits on the same root and opens the viewer from a template.
 * Build creates the controls first, because the components need them and the clicks need the
 * components.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The developer's console, frame-rate text and screenshot viewer. They are in English only.</summary>
internal static class DebugView
{
    /// <summary>Small, since it lies over the corner of every scene.</summary>
    private const float HiddenButtonSide = 44;

    private static readonly TextStyle LogText = Theme.Body with { Size = 24, Align = Anchor.TopLeft };

    public static void Build(Node parent)
    {
        var root = parent.Child("Debug").Stretched();
        var console = root.Box("Console", Theme.Ink.WithAlpha(0.94f)).Stretched().Blocking().Hidden().Node;
        var manager = root.Attach(new ScreenShotManager { ViewTemplate = new(BuildViewer) });
        console.Label("Title", Theme.Title with { Align = Anchor.Left }, "Console").Sized(400, 80).At(Anchor.TopLeft, 36, -22);
        // This button is given no text key. Its caption is set directly, and so is not translated.
        console.Button("OpenScreenshots", Theme.QuietButton).Sized(320, 80).At(Anchor.TopRight, -30, -22)
            .WhenClicked(manager.OnOpenViewClick).Caption.Text = "Screenshots";
        var log = BuildLog(console);

        // Placed clear of the hidden button: that one is 44 wide, the toggle runs from 50 to 130,
        // and the frame rate starts at 140.
        var toggle = root.RoundButton("ConsoleToggle", Theme.QuietButton, icon: Icons.Info).Sized(80)
            .At(Anchor.BottomLeft, HiddenButtonSide + 6, 16).Hidden();
        var fps = root.Plate("FrameRate", 170, 64).At(Anchor.BottomLeft, HiddenButtonSide + 96, 24).Hidden();
        var show = root.Attach(new DebugShow
        {
            DebugText = log,
            TextPanelObj = console,
            XButtonObj = toggle.Node,
            FPSObj = fps,
            FpsText = fps.Label("Value", Theme.Amount with { Size = 34, Color = Theme.Good }).Sized(80, 50).At(-32, 0),
        });
        fps.Label("Unit", Theme.Caption, "FPS").At(42, -2);
        toggle.WhenClicked(show.OnXButtonClicked);
        root.PlainButton("HiddenButton", silent: true).Sized(HiddenButtonSide).At(Anchor.BottomLeft, 0, 0)
            .WhenClicked(show.OnHidenButtonClicked);
    }

    private static Label BuildLog(Node console)
    {
        var view = console.Image("Well", HouseArt.Well).Stretched(new Insets(24, 120, 24, 110)).Node.Child("Log").Stretched(22);
        var text = view.Label("Text", LogText).Along(Anchor.Top, 0);
        // The label grows with its text, which gives TailView a changing range to follow.
        text.FitsHeight = true;
        // The scroll view sits on the inner node and moves the label, so the well around it stays
        // still.
        view.Attach(new TailView { Content = text.Node });
        return text;
    }

    private static Node BuildViewer(Node parent)
    {
        var viewer = parent.Child("Viewer");
        viewer.Cover("Cover");
        var panel = viewer.Panel("Panel", 1020, 800).EasingIn();
        panel.Plate("Image", 880, 520).At(0, 70).Label("Empty", Theme.Hint, "No screenshot");
        var buttons = panel.Row("Buttons", Anchor.Bottom, spacing: 40).At(0, 70);
        buttons.RoundButton("Button1", Theme.QuietButton, icon: Icons.Left).Interactive = false;
        buttons.RoundButton("Button2", Theme.QuietButton, icon: Icons.Right).Interactive = false;
        buttons.RoundButton("Button3", Theme.QuietButton, icon: Icons.Up).Interactive = false;
        // The parent must be the node that holds the manager. It is, because ScreenShotManager
        // instantiates this template on its own node; under another parent Get could find none and
        // the access would throw.
        buttons.RoundButton("Button4", Theme.SecondaryButton, icon: Icons.Close)
            .WhenClicked(parent.Get<ScreenShotManager>()!.OnExitClick);
        return viewer;
    }
}
