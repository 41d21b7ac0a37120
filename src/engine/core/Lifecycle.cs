/*
 * Components pass through queues into one ordered list. Admit creates a component, or holds it for
 * a running Collect, whose caller admits it again later; StartSoon queues it, and RunStarts starts
 * it and lists it if it wants frames. CallLive walks that list, while Doom only queues for
 * RunDestruction. RunStarts and RunDestruction both change the list, so neither may run inside a
 * hook that CallLive is calling.
 */
namespace Tramello.Engine;

/// <summary>Takes components from attached through created and started to destroyed, and calls the started ones.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> started = [];
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<Node> doomedNodes = new();
    private List<Component>? beingBuilt;

    /// <summary>Runs a builder and returns the components that it attached, not yet created.</summary>
    public List<Component> Collect(Action build)
    {
        // Builds may nest: each fills its own list, and the outer one comes back even when build
        // throws, so that later components do not land in an abandoned list.
        var outer = beingBuilt;
        var built = beingBuilt = [];
        try
        {
            build();
            return built;
        }
        finally
        {
            beingBuilt = outer;
        }
    }

    /// <summary>Creates the component now, or with the rest of whatever is being built.</summary>
    public void Admit(Component component)
    {
        if (beingBuilt is null)
        {
            component.Create();
        }
        else
        {
            beingBuilt.Add(component);
        }
    }

    public void StartSoon(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component may be queued twice, or stop being live while it waits; it is then
            // dropped, and needs another StartSoon to be considered again.
            if (component.IsStarted || !component.IsLive)
            {
                continue;
            }

            component.IsStarted = true;
            if (component.WantsFrames)
            {
                Enlist(component);
            }

            component.Call(static starting => starting.OnStart());
        }
    }

    /// <summary>Calls a hook of every live component, first starting those that are new.</summary>
    public void CallLive(Action<Component> hook)
    {
        RunStarts();
        var phases = Stage.Running?.Phases;
        foreach (var component in started)
        {
            if (!component.IsLive)
            {
                continue;
            }

            var before = phases is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
            component.Call(hook);
            phases?.AddBytes(component.GetType().Name, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(Node node) => doomedNodes.Enqueue(node);

    public void RunDestruction()
    {
        // An OnDestroy may doom more, so this goes round until both queues are empty.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            while (doomedNodes.TryDequeue(out var node))
            {
                foreach (var component in node.AllComponents())
                {
                    Finish(component);
                }

                node.Detach();
            }

            while (doomedComponents.TryDequeue(out var component))
            {
                Finish(component);
                component.Node.Detach(component);
            }

            started.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private static void Finish(Component component)
    {
        if (component.IsCreated)
        {
            // Cleared before the call, so that a component doomed both by itself and with its node
            // gets OnDestroy once.
            component.IsCreated = false;
            component.Call(static ending => ending.OnDestroy());
        }
    }

    /// <summary>
    /// Keeps the list in ascending FrameOrder, ties in order of starting: with 0, 0, 5 listed, a
    /// new 0 passes only the 5 and goes in at index 2.
    /// </summary>
    private void Enlist(Component component)
    {
        var place = started.Count;
        while (place > 0 && started[place - 1].FrameOrder > component.FrameOrder)
        {
            place--;
        }

        started.Insert(place, component);
    }
}
