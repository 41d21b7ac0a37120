namespace Tramello.Engine;

/// <summary>Loading scenes, and finding components in the loaded one.</summary>
public static class Scenes
{
    public static string ActiveName => Director.Active?.Name ?? "";

    /// <summary>The active scene's place in the program's list of scenes.</summary>
    public static int ActiveBuildIndex => Director.IndexOf(ActiveName);

    /// <summary>The active scene's root, which covers the window.</summary>
    public static Node Root => Director.Root;

    private static SceneDirector Director => Stage.Current.Scenes;

    public static bool Exists(string name) => Director.IndexOf(name) >= 0;

    /// <summary>Replaces the active scene at the end of this frame. The last request of a frame wins.</summary>
    public static void Load(string name) => Director.Load(name, waitForPictures: false);

    /// <summary>Keeps the active scene running until the new one's pictures are ready, then replaces it.</summary>
    public static SceneLoad LoadAsync(string name) => Director.Load(name, waitForPictures: true);

    /// <summary>The first component of a type on an active node, persistent ones first.</summary>
    public static T? Find<T>()
        where T : class => Director.PersistentRoot.Find<T>() ?? Director.Root.Find<T>();

    /// <summary>Like <see cref="Find{T}"/>, for a component that the scene cannot do without.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{ActiveName} has no active {typeof(T).Name}.");

    public static List<T> FindAll<T>()
        where T : class => [.. Director.PersistentRoot.FindAll<T>(), .. Director.Root.FindAll<T>()];
}
