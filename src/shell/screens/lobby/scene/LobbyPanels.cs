using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What builds each panel of the lobby. A builder fills a node that covers the screen and is named as the panel.</summary>
internal static class LobbyPanels
{
    private static readonly Dictionary<SelectGameUI, Action<Node>> Builders = new()
    {
    };

    public static Template<Node> TemplateOf(SelectGameUI panel) => new(parent =>
    {
        var root = parent.Child(panel.ToString()).Stretched();
        Builders[panel](root);
        return root;
    });
}
