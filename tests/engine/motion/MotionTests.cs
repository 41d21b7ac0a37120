/*
 * Checks tweens, easing curves and the animator against simulated time. Each test starts with a
 * fresh node at X 0, and Player.Wait advances the clock, so positions can be worked out by hand.
 * Completion callbacks go into the event log, which also shows the ones that must not run.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    private readonly Node node;

    public MotionTests() => node = Root.Child("Mover");

    [Fact]
    public void A_tween_arrives_exactly_and_a_new_one_replaces_it()
    {
        node.MoveTo(new Vector2(-999, 0), 1).Then(Note("replaced"));
        node.MoveTo(new Vector2(100, 0), 1, Ease.Linear).Delayed(0.5f).Then(Note("arrived"));
        node.FadeTo(0, 0.4f).PingPong(2);

        Player.Wait(1);
        // Half a second of delay and half of the one second move have passed, so X is 50.
        Assert.Equal(50, node.X, 0.01f);
        Player.Wait(0.5f);

        Assert.Equal((100, 1), (node.X, node.Alpha));
        Expect("arrived");
    }

    [Fact]
    public void Every_ease_leaves_and_reaches_its_ends_without_a_jump() =>
        Assert.All(Enum.GetValues<Ease>().Except([Ease.Hold]), ease => Assert.All(
            Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f)));

    [Fact]
    public void An_animator_follows_triggers_plays_backwards_and_restarts_with_its_node()
    {
        var animator = node.Attach(new Animator()
            .With("rest", new Animation(0).X(node, (0, -1)))
            .With("open", new Animation(2) { Next = "shine" }.X(node, (0, 0), (2, 200, Ease.Linear)))
            .With("shine", new Animation(1) { Loops = true })
            .On("go", "open", from: "rest"));
        animator.Finished += Events.Add;

        animator.Trigger("go");
        Player.Wait(1);
        animator.Trigger("go");
        animator.Speed = -1;
        Player.Wait(0.5f);
        Assert.Equal(2, animator.Length);
        // The second trigger is ignored because "go" leads only from "rest". One second forwards
        // and half a second back leaves 0.5 of 2 seconds, so X is 50.
        Assert.Equal(0.25f, animator.Progress, 0.001f);
        Assert.Equal(50, node.X, 0.1f);

        animator.Speed = 1;
        Player.Wait(5);
        // "shine" has no X track, so X keeps the 200 that "open" ended on.
        Assert.Equal(("shine", 200), (animator.State, node.X));
        Expect("open");

        (node.Active, node.Active) = (false, true);
        Assert.Equal(("rest", -1), (animator.State, node.X));
    }
}
