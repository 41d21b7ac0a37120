namespace Tramello.Engine;

/// <summary>Owns the two trees, the active scene's and the persistent one, and changes the scene between frames.</summary>
internal sealed class SceneDirector(Stage stage, IReadOnlyList<Scene> scenes)
{
    private SceneLoad? pending;

    public Scene? Active { get; private set; }

    public Node Root { get; private set; } = new("", null);

    public Node PersistentRoot { get; } = new("Persistent", null);

    public int IndexOf(string name) => scenes.Index().FirstOrDefault(entry => entry.Item.Name == name, (-1, null!)).Index;

    public SceneLoad Load(string name, bool waitForPictures)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"There is no scene {name}.", nameof(name));
        }

        pending?.Root?.Destroy();
        return pending = new SceneLoad(scenes[index], waitForPictures);
    }

    /// <summary>Takes the pending load one step further.</summary>
    public void Update()
    {
        if (pending is not { } load)
        {
            return;
        }

        if (load.WaitsForPictures && !Prepare(load))
        {
            return;
        }

        pending = null;
        End();
        Activate(load);
    }

    /// <summary>Sizes both roots to the window. Persistent nodes keep the standard canvas whatever the scene's is.</summary>
    public void FitToWindow()
    {
        var screen = stage.Viewport;
        var standardScale = screen.ScaleToFit(null);
        Root.OwnSize = screen.Size;
        PersistentRoot.OwnSize = screen.PixelSize / standardScale;
        PersistentRoot.Scale = new(standardScale / screen.Scale);
    }

    private bool Prepare(SceneLoad load)
    {
        if (load.Root is null)
        {
            Build(load);
            return false;
        }

        load.Progress = (load.Pictures.Count(picture => picture.IsCompleted) + 1f) / (load.Pictures.Count + 1);
        return load.Progress >= 1 && load.MayActivate;
    }

    // A call of its own, so that not even an unoptimised build holds the tree that ended through the collection as the next
    // scene begins.
    private void End()
    {
        Root.Destroy();
        stage.Lifecycle.RunDestruction();
        // What ran in the scene that ended, and what the pointer was over, would hold it until their next turn in a frame.
        stage.Input.Forget();
        stage.Scheduler.DropEnded();
        stage.Tweens.RemoveAll(static tween => tween.IsDone);
    }

    private void Build(SceneLoad load)
    {
        var scale = stage.Viewport.ScaleToFit(load.Scene.Canvas);
        var root = load.Root = new Node(load.Scene.Name, null) { OwnSize = stage.Viewport.PixelSize / scale };
        load.Components = stage.Lifecycle.Collect(() => stage.Guard(() => load.Scene.Build(root)));
        load.Pictures = stage.Renderer.Prepare(root, scale);
    }

    private void Activate(SceneLoad load)
    {
        Active = load.Scene;
        Clock.Step = Clock.DefaultStep;
        stage.Viewport.UseCanvas(load.Scene.Canvas);
        if (load.Root is null)
        {
            Build(load);
        }

        Root = load.Root!;
        FitToWindow();
        stage.Renderer.BeginScene(load.Pictures);
        load.Components.ForEach(stage.Lifecycle.Admit);
        (load.Progress, load.IsDone) = (1, true);
    }
}
