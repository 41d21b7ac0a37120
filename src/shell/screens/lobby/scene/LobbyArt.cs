/*
 * Loads the lobby's pictures by name from one folder, the shared ones once as static fields and a
 * tab's picture at each call of Tab.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The lobby's pictures, apart from the cards.</summary>
internal static class LobbyArt
{
    public static readonly Picture TopBar = Load("top-bar").Sliced(new Insets(8, 0));
    public static readonly Picture Crest = Load("crest");
    public static readonly Picture CardGlow = Load("card-glow");
    public static readonly Picture Favourite = Load("favourite");
    /// <summary>
    /// Slicing keeps the two ends unstretched when the menu takes the screen's height.
    /// </summary>
    public static readonly Picture Menu = Load("side-menu").Sliced(new Insets(0, 420, 0, 320));

    public static Picture Tab(string name) => Load($"tabs/{name}");

    private static Picture Load(string name) => Picture.Svg($"shell/screens/lobby/art/{name}");
}
