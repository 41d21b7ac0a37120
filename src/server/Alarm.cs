namespace Tramello.Server;

/// <summary>Work that is due later on the server's clock, in a turn of its own. Once cancelled it never runs.</summary>
public sealed class Alarm
{
    private readonly ServerCore core;
    private readonly Action work;
    private readonly ITimer timer;
    private bool isCancelled;

    internal Alarm(ServerCore core, TimeSpan delay, Action work)
        : this(core, delay, Timeout.InfiniteTimeSpan, work)
    {
    }

    internal Alarm(ServerCore core, TimeSpan delay, TimeSpan period, Action work)
    {
        this.core = core;
        this.work = work;

        // A virtual clock rings a timer of no delay at once, which would be inside the turn that sets it.
        timer = core.Time.CreateTimer(_ => Ring(), null, delay > TimeSpan.Zero ? delay : TimeSpan.FromMilliseconds(1), period);
    }

    public void Cancel()
    {
        isCancelled = true;
        timer.Dispose();
    }

    private void Ring() => core.Turns.Take(() =>
    {
        if (core.IsStopped)
        {
            Cancel();
        }
        else if (!isCancelled)
        {
            core.Guard(work);
        }
    });
}
