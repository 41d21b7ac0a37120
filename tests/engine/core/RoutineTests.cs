/*
 * Checks when routines resume and what ends them. One probe owns most of the routines, and
 * NoteAfter gives small ones that note a word after a wait. At 50 frames a second a wait of 0.2
 * seconds is ten frames, so frame counts stand in for time. Stopping acts on one owner, by key or
 * for all its routines, while delayed calls follow rules of their own.
 */
namespace Tramello.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private static readonly RoutineKey Key = new();

    private readonly Probe owner;

    public RoutineTests() => owner = Root.Child("Owner").Attach(new Probe());

    public static TheoryData<string> WaysToStop => ["key", "owner", "deactivate", "destroy"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_runs_at_once_and_its_caller_resumes_in_the_frame_it_ends(bool startedApart)
    {
        IEnumerator<Wait> Caller()
        {
            Events.Add("begin");
            var inner = NoteAfter(Wait.Seconds(0.2f), "inner");
            // Started apart, the inner routine is run by the owner and only waited for; otherwise
            // it runs nested in the caller. The caller must resume in the same frame either way.
            yield return startedApart ? Wait.For(owner.Run(inner)) : Wait.For(inner);
            Events.Add("outer");
        }

        owner.Run(Caller());
        Expect("begin");
        Player.Frames(9);
        Expect("");
        Player.Frames();
        Expect("inner outer");
    }

    [Fact]
    public void A_wait_of_no_time_begun_early_in_a_frame_still_ends_in_the_next()
    {
        // The start hook runs before waiting routines are resumed in that frame, so a wait of zero
        // could have ended there at once.
        Root.Attach(new Probe { Started = () => owner.Run(NoteAfter(Wait.Seconds(0), "resumed")) });

        Player.Frames();
        Expect("");
        Player.Frames();
        Expect("resumed");
    }

    [Theory]
    [MemberData(nameof(WaysToStop))]
    public void Stopping_ends_every_copy_with_its_nested_routines_and_nobody_elses(string way)
    {
        IEnumerator<Wait> Guarded()
        {
            try
            {
                yield return Wait.For(NoteAfter(Wait.NextFrame, "nested"));
            }
            finally
            {
                // Runs when a stopped routine is disposed while waiting, which shows that stopping
                // does more than forget it.
                Events.Add("cleaned");
            }
        }

        owner.Run(Guarded(), Key);
        owner.Run(Guarded(), Key);
        owner.Run(NoteAfter(Wait.NextFrame, "unkeyed"));
        // The same key on another probe: a key counts only within its owner.
        Root.Attach(new Probe()).Run(NoteAfter(Wait.NextFrame, "other"), Key);
        // To deactivate, the node is switched off and on again at once, so the routines must end
        // at the switch and not at a later look at the node.
        Action stop = way switch
        {
            "key" => () => owner.Stop(Key),
            "owner" => owner.StopRoutines,
            "deactivate" => () => (owner.Node.Active, owner.Node.Active) = (false, true),
            _ => owner.Node.Destroy,
        };

        stop();
        Player.Frames(2);

        Expect(way == "key" ? "cleaned cleaned unkeyed other" : "cleaned cleaned other");
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait_only()
    {
        IEnumerator<Wait> Quitter()
        {
            owner.StopRoutines();
            Events.Add("after");
            // Already stopped by now, the routine is left here, and the one it would wait for
            // notes nothing.
            yield return Wait.For(NoteAfter(Wait.NextFrame, "never"));
        }

        owner.Run(Quitter());
        Player.Frames(2);

        Expect("after");
    }

    [Fact]
    public void Delayed_calls_outlast_deactivation_but_not_cancelling_or_destruction()
    {
        owner.After(0.1f, Note("kept"));
        owner.After(0.1f, Note("cancelled"), Key);
        owner.After(0.3f, Note("late"));
        owner.CancelDelayed(Key);
        // Calls due at 0.1 seconds still come while the node is inactive. The one due at 0.3 is
        // lost, as the node is destroyed at 0.2.
        owner.Node.Active = false;

        Player.Wait(0.2f);
        owner.Node.Destroy();
        Player.Wait(0.2f);

        Expect("kept");
    }
}
