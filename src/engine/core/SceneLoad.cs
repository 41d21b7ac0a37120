namespace Tramello.Engine;

/// <summary>A scene on its way to becoming the active one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, bool waitsForPictures)
    {
        Scene = scene;
        WaitsForPictures = waitsForPictures;
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, a loaded scene is held back with a progress of 1.</summary>
    public bool MayActivate { get; set; } = true;

    internal Scene Scene { get; }

    internal bool WaitsForPictures { get; }

    internal Node? Root { get; set; }

    internal List<Component> Components { get; set; } = [];

    internal List<Task> Pictures { get; set; } = [];
}
