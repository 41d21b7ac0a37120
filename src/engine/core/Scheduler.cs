/*
 * Keeps two lists that one frame works through in order: due delayed calls first, then routines
 * that are due, then those waiting for the frame's end. Callbacks may start or stop work during a
 * pass, so the loops go by index, and stopping only marks an entry. Ended entries are removed
 * after a pass or by DropEnded.
 */
namespace Tramello.Engine;

/// <summary>The running routines and pending delayed calls, each in the order started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        // Added before it first runs, so routines it starts from there come later in the list.
        routines.Add(routine);
        routine.Resume();
    }

    public void Delay(Component owner, float seconds, Action action, RoutineKey? key) =>
        calls.Add(new DelayedCall(owner, action, key, Clock.Now + seconds, Clock.Frame));

    /// <summary>
    /// A null key stops every routine of the owner.
    /// </summary>
    public void StopRoutines(Component owner, RoutineKey? key)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner && (key is null || routines[i].Key == key))
            {
                routines[i].Stop();
            }
        }
    }

    public void CancelCalls(Component owner, RoutineKey? key)
    {
        foreach (var call in calls)
        {
            call.IsOver |= call.Owner == owner && (key is null || call.Key == key);
        }
    }

    /// <summary>Lets go of the routines that have ended and of the calls whose components are gone.</summary>
    public void DropEnded()
    {
        routines.RemoveAll(static routine => routine.IsDone);
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    public void RunDelayedCalls()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            // The frame check holds a call back until a later frame, even with a delay of 0; an
            // action that schedules itself again therefore cannot loop within this pass.
            if (!call.IsOver && call.Frame != Clock.Frame && Clock.HasReached(call.DueTime))
            {
                // Marked before the action runs, so it counts as spent even if the action throws.
                call.IsOver = true;
                Stage.Current.Guard(call.Action);
            }
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    public void RunRoutines()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue();
        }

        ReleaseWaiters();
    }

    public void RunEndOfFrame()
    {
        // The count is taken beforehand: a routine started during this pass is not resumed by the
        // loop.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
            {
                routines[i].Resume();
            }
        }

        ReleaseWaiters();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    // A routine usually waits for one that it started itself, which comes later in the list.
    private void ReleaseWaiters()
    {
        // Searches afresh after each resume, because one ending can release another: if A waits
        // for B and B for C, C's end lets both finish in this frame.
        while (routines.Find(static routine => routine.WaitsForEndedRoutine) is { } waiter)
        {
            waiter.Resume();
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, RoutineKey? Key, double DueTime, long Frame)
    {
        public bool IsOver { get; set; }
    }
}
