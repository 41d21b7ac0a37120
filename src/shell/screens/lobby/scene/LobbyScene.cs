/*
 * Defines the lobby scene for phones and for large screens, which share one Build and differ in
 * name, canvas and backdrop. Build prepares the area for the panels and the keypad, then hands
 * both to SelectGameUIControl with the templates.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The lobby's two scenes: the backdrop, and the root that shows the panels over it.</summary>
public static class LobbyScene
{
    private const string Name = nameof(GameScense.SelectingGame);

    public static readonly Scene Phone = new(Name, root => Build(root, isLarge: false)) { Canvas = Scene.Portrait };

    public static readonly Scene Large = new(Name + GlobalData.LargeScreenSuffix, root => Build(root, isLarge: true));

    private static void Build(Node root, bool isLarge)
    {
        root.HouseBackdrop(wide: isLarge);
        // The cards' pictures are requested here, before the control that shows the panels is
        // attached.
        root.Preload(LobbyEntry.All.Select(entry => entry.Card));
        root.Attach(new CanvasAdjust());
        var panels = root.Child("Panels").Stretched().Attach(new SafeArea());
        root.Attach(new SelectGameUIControl
        {
            TemplateOf = LobbyPanels.TemplateOf,
            PanelArea = panels,
            Keyboard = KeypadView.Build(root),
        });
    }
}
