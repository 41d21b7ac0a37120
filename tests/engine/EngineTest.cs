using System.Numerics;

namespace Tramello.Engine.Tests;

/// <summary>An empty scene on a headless host whose pixels are canvas units, at 50 frames a second: one step a frame.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Scene[] scenes = [new("First", _ => { }), new("Second", root => BuildSecond(root))];
        Host = new HeadlessHost(scenes, new Vector2(1920, 1080));
        Player = new Driver(Host);
        App.TargetFrameRate = 50;
        Player.Frames();
    }

    protected static Node Root => Scenes.Root;

    protected HeadlessHost Host { get; }

    protected Driver Player { get; }

    protected Action<Node> BuildSecond { get; set; } = _ => { };

    /// <summary>What has happened, in order.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(string events)
    {
        Assert.Equal(events, string.Join(" ", Events));
        Events.Clear();
    }

    protected Action Note(string what) => () => Events.Add(what);

    protected IEnumerator<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Events.Add(what);
    }
}
