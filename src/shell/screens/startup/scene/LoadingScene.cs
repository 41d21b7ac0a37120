using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The program's first scene, which makes the object that outlives it.</summary>
public static class LoadingScene
{
    /// <summary>In English only: it is shown when there are no texts.</summary>
    private const string TextsMissing = "The game's texts could not be loaded. Please install Tramello again.";

    public static Scene Scene { get; } = new(nameof(GameScense.Loading), Build) { Canvas = null };

    private static void Build(Node root)
    {
        var failure = TitleView.Build(root).Hidden();
        failure.Text = TextsMissing;
        PersistentView.Build(root, failure.Node);
    }
}
