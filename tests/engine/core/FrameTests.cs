/*
 * Pins down the order in which a frame, a scene change and a click run their callbacks. Hooks and
 * listeners note words in Events, and Expect compares them in order and clears the list. A scene
 * loaded by name is built by BuildSecond, which has to be set before the frame that makes the
 * change. Creation comes first, starting waits for a frame, and destroying and changing scene come
 * at a frame's end.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // Set up in an order unlike the expected one, so that the phases and not the order of
        // adding decide the result. The routine that waits for the end of the frame, for one, is
        // begun before the others and resumes after them.
        var probe = Root.Attach(new Probe { Stepped = Note("step"), Framed = Note("frame") });
        Root.Attach(new Probe { Order = -1, Framed = Note("connection") });
        Root.Child("Button").Sized(100).Attach(new Button()).WhenClicked(Note("click"));
        // Destroy only marks the node here; its hook runs near the end of the frame, after the
        // end-of-frame routines and before the new scene is built.
        Root.Child("Doomed").Attach(new Probe { Destroyed = Note("destroy") }).Node.Destroy();
        BuildSecond = _ => Events.Add("scene");
        Scenes.Load("Second");
        probe.Run(NoteAfter(Wait.EndOfFrame, "end"));
        Root.Attach(new Probe { Animated = Note("animation") });
        Root.Tween(1, _ => Events.Add("tween"));
        probe.Run(NoteAfter(Wait.NextFrame, "routine1"));
        probe.Run(NoteAfter(Wait.Seconds(0), "routine2"));
        probe.After(0, Note("delayed"));

        Player.ClickAt(Vector2.Zero);

        Expect("step click connection frame delayed routine1 routine2 animation tween end destroy scene");
    }

    [Fact]
    public void The_clock_skips_pauses_and_does_not_catch_up_on_a_stall()
    {
        var steps = 0;
        Root.Attach(
            new Probe { Stepped = () => steps++, Paused = paused => Events.Add($"paused={paused}"), Quit = Note("quit") });
        var start = Clock.Now;

        Host.Stage.SetPaused(true);
        Player.Frames(10);
        Host.Stage.SetPaused(false);
        // A stall of five seconds counts as a third of a second. At 0.02 a step that holds 16
        // whole steps, and the ten paused frames add none.
        Host.RunFrame(5);

        Assert.Equal(1.0 / 3, Clock.Now - start, 6);
        Assert.Equal(16, steps);
        // EngineTest disposes the host again afterwards, so HeadlessHost.Dispose has to bear a
        // second call.
        Host.Dispose();
        Expect("paused=True paused=False quit");
    }

    [Fact]
    public void Creation_waits_for_the_whole_template_and_starting_for_the_caller()
    {
        // The component is attached inside the builder, yet its create hook waits until the
        // builder has returned, so it can rely on the whole template. Starting waits for the next
        // frame, which leaves the caller time to set it up.
        var template = new Template<Probe>(parent =>
        {
            var probe = parent.Child("Made")
                .Attach(new Probe { Created = Note("create"), Started = Note("start"), Stepped = Note("step") });
            Events.Add("built");
            return probe;
        });

        template.Instantiate(Root);
        Expect("built create");
        Player.Frames();
        Expect("start step");
    }

    [Fact]
    public void A_scene_is_all_created_before_any_start_and_an_inactive_node_starts_when_shown()
    {
        BuildSecond = root =>
        {
            root.Child("A").Attach(new Probe { Created = Note("createA"), Started = Note("startA") });
            root.Child("B").Hidden().Attach(new Probe { Created = Note("createB"), Started = Note("startB") });
            root.Attach(new Probe { Created = Note("createC"), Started = Note("startC") });
        };

        Scenes.Load("Second");
        // The first frame ends with the change of scene, and the second starts what was created.
        // The hidden node is created with the others but not started.
        Player.Frames(2);
        Expect("createA createB createC startA startC");
        Root.Find("B")!.Active = true;
        Player.Frames();
        Expect("startB");
    }

    [Fact]
    public void Only_persistent_nodes_outlive_a_scene_and_an_async_load_waits_until_allowed()
    {
        var kept = Root.Child("Kept").Attach(new Probe { Destroyed = Note("kept") });
        var lost = Root.Child("Lost").Attach(new Probe { Destroyed = Note("lost") });
        kept.Node.Persist();
        BuildSecond = root => root.Attach(new Probe { Created = Note("create") });

        var load = Scenes.LoadAsync("Second");
        // The load gets to progress 1 and holds there, with the first scene still active, until
        // this is set to true.
        load.MayActivate = false;
        Player.Frames(5);
        Assert.Equal(("First", 1f), (Scenes.ActiveName, load.Progress));
        load.MayActivate = true;
        Player.WaitUntil(() => load.IsDone);

        Expect("lost create");
        Assert.Equal(1, Scenes.ActiveBuildIndex);
        Assert.True(lost.IsDestroyed);
        // The new scene has a probe of its own, yet the search gives the persistent one.
        Assert.Same(kept, Scenes.Find<Probe>());
    }

    [Fact]
    public void A_click_reaches_its_listeners_at_once_in_the_order_they_subscribed()
    {
        Root.Attach(new Probe { Framed = Note("frame") });
        Root.Child("Button").Sized(100).Attach(new Button()).WhenClicked(Note("first")).WhenClicked(Note("second"));

        Player.ClickAt(Vector2.Zero);

        // Both listeners run before the frame hook of the same frame.
        Expect("first second frame");
    }

    [Fact]
    public void Finding_by_type_sees_neither_inactive_nor_destroyed_nodes()
    {
        // The probe's own node is active; being under a hidden one is enough to keep it from being
        // found.
        Root.Child("Hidden").Hidden().Child("Inner").Attach(new Probe());
        var doomed = Root.Child("Outer").Child("Doomed").Attach(new Probe { Order = 7 });
        Assert.Same(doomed, Scenes.Find<Probe>());

        // Destroying the parent hides the child from the search at once, without a frame between,
        // while its own properties and its node's name can still be read.
        doomed.Node.Parent!.Destroy();

        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal((true, 7, "Doomed"), (doomed.IsDestroyed, doomed.Order, doomed.Node.Name));
    }
}
