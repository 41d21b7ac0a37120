/*
 * Runs a stack of iterators as one routine: the top one steps until it yields a wait that holds
 * it, and a yielded iterator is pushed and run to its end before the one below goes on.
 * ResumeIfDue checks the wait first, Resume does not; both go through Step, which calls Stop once
 * the routine is done.
 */
namespace Tramello.Engine;

/// <summary>A started routine: steps that run on the main thread, spread over frames by the waits they yield.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private long waitFrame;
    private double wakeTime;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps, RoutineKey? key)
    {
        Owner = owner;
        Key = key;
        nesting.Push(steps);
    }

    /// <summary>True once the routine has ended or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal RoutineKey? Key { get; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    internal bool WaitsForEndedRoutine => !IsDone && wait.Subject is Routine { IsDone: true };

    /// <summary>Stops the routine with those nested in it; their finally blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // During a step only the flag is set; RunToNextWait then leaves its loop, and Step calls
        // Stop again to dispose the iterators, innermost first.
        while (!isStepping && nesting.TryPop(out var steps))
        {
            steps.Dispose();
        }
    }

    internal void ResumeIfDue()
    {
        if (!IsDone && waitFrame != Clock.Frame && wait.Kind != WaitKind.EndOfFrame)
        {
            Step(onlyIfDue: true);
        }
    }

    internal void Resume() => Step(onlyIfDue: false);

    private void Step(bool onlyIfDue)
    {
        isStepping = true;
        try
        {
            if (!onlyIfDue || IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            // An error in a nested iterator ends the whole routine: the outer ones cannot catch
            // it.
            IsDone = true;
            Stage.Current.Report(error);
        }

        isStepping = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
                // Or-ed, so that a Stop made during the nested iterator's last step is not undone
                // while outer ones remain.
                IsDone |= nesting.Count == 0;
                continue;
            }

            (wait, waitFrame, wakeTime) = (steps.Current, Clock.Frame, Clock.Now + steps.Current.Duration);
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                nesting.Push(nested);
            }
            else if (wait.Kind is WaitKind.Time or WaitKind.EndOfFrame || !IsWaitOver())
            {
                // Time and end-of-frame waits always pause here, even for 0 seconds; a condition
                // already true, or a routine already ended, lets the loop go straight on.
                return;
            }
        }
    }

    private bool IsWaitOver() => wait.Subject switch
    {
        null => Clock.HasReached(wakeTime),
        Routine other => other.IsDone,
        _ => ((Func<bool>)wait.Subject)(),
    };
}
