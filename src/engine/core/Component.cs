namespace Tramello.Engine;

/// <summary>A piece of behaviour attached to a node. The stage calls its hooks; an exception ends only that call.</summary>
public abstract class Component : IPlaceable
{
    private bool hasRoutines;
    private bool isLive;
    private bool isRemoved;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames, steps or pointer events and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>True from the moment the component or its node is destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed => isRemoved || Node is { IsDestroyed: true };

    /// <summary>Created, enabled, and on a node that is active with all its ancestors.</summary>
    public bool IsLive => isLive;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Components with a lower order get their frames and steps first; equals go in the order started.</summary>
    protected internal virtual int FrameOrder => 0;

    /// <summary>False for the plentiful components that have nothing to do per frame.</summary>
    internal virtual bool WantsFrames => true;

    /// <summary>Runs the steps at once up to their first wait. They stop when the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps, RoutineKey? key = null)
    {
        var routine = new Routine(this, steps, key);
        if (IsDestroyed || !Node.IsActiveInTree)
        {
            Log.Warning($"{GetType().Name} cannot run a routine: {Node.Path} is not active");
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        Stage.Current.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Stops every routine that this component started with the key.</summary>
    public void Stop(RoutineKey key) => Stage.Current.Scheduler.StopRoutines(this, key);

    public void StopRoutines() => Stage.Current.Scheduler.StopRoutines(this, null);

    /// <summary>Calls the action after some game time, also on an inactive node, unless the component is destroyed.</summary>
    public void After(float seconds, Action action, RoutineKey? key = null) =>
        Stage.Current.Scheduler.Delay(this, seconds, action, key);

    /// <summary>Cancels this component's delayed calls with the key, or all of them.</summary>
    public void CancelDelayed(RoutineKey? key = null) => Stage.Current.Scheduler.CancelCalls(this, key);

    /// <summary>Takes this component off its node, which lives on.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            isRemoved = true;
            Refresh();
            Stage.Current.Lifecycle.Doom(this);
        }
    }

    internal void Create()
    {
        if (!IsDestroyed)
        {
            IsCreated = true;
            Call(static component => component.OnCreate());
            RefreshLive();
        }
    }

    /// <summary>Follows a change of the node's activity.</summary>
    internal void Refresh()
    {
        if (hasRoutines && (isRemoved || !Node.IsActiveInTree))
        {
            hasRoutines = false;
            StopRoutines();
        }

        RefreshLive();
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Stage.Current.Report(error);
        }
    }

    /// <summary>Once the whole scene or template is built, also on an inactive node.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Whenever the component becomes live, the first time straight after <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnActivate()
    {
    }

    /// <summary>Once, when the component is live, before its first frame or step.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.Step"/> seconds of game time.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after the routines: the place for purely visual motion.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>Whenever the component stops being live.</summary>
    protected internal virtual void OnDeactivate()
    {
    }

    /// <summary>At the end of the frame in which the component was destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    private void RefreshLive()
    {
        var live = IsCreated && Enabled && !isRemoved && Node.IsActiveInTree;
        if (live == isLive)
        {
            return;
        }

        isLive = live;
        if (live)
        {
            Stage.Current.Lifecycle.StartSoon(this);
            Call(static component => component.OnActivate());
        }
        else
        {
            Call(static component => component.OnDeactivate());
        }
    }
}
