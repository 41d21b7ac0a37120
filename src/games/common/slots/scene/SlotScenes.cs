using Korvani.GameNetwork;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>Every slot has two scenes: an upright one for phones, and a wide one for large screens.</summary>
public static class SlotScenes
{
    /// <param name="build">Is given the root, and whether the scene is the wide one.</param>
    public static IEnumerable<Scene> Of(GameScense game, Action<Node, bool> build) =>
    [
        new(game.ToString(), root => build(root, false)) { Canvas = Scene.Portrait },
        new(game + GlobalData.LargeScreenSuffix, root => build(root, true)),
    ];
}
