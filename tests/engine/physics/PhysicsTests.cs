/*
 * Runs small physics scenes step by step and checks drag, revolved surfaces, body kinds and
 * triggers. Every test owns its world, disposes it at the end and calls Step itself, so simulated
 * time depends only on the number of steps. Contacts arrive through events, which the tests gather
 * in lists and compare after the loop.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void Drag_is_per_second_whatever_the_fixed_step_and_follows_a_change_of_step()
    {
        float SpeedAfterOneSecond(float step)
        {
            using var world = new PhysicsWorld();
            var body = world.AddBody("Puck", BodyKind.Dynamic).AddSphere(0.1f);
            body.LinearDrag = 0.5f;
            // The step is changed after the drag has been set, so a drag factor worked out once
            // for the old step would give a wrong speed.
            world.FixedStep = step;
            body.Velocity = new Vector3(1, 0, 0);
            // The small margin absorbs rounding in the summed time, which could otherwise add one
            // step too many.
            for (var t = 0f; t < 1 - 1e-4f; t += step)
            {
                world.Step();
            }

            return body.Velocity.X;
        }

        var (fine, coarse) = (SpeedAfterOneSecond(0.01f), SpeedAfterOneSecond(0.02f));

        // Continuous drag of 0.5 per second leaves exp(-0.5), about 0.607, of the starting speed
        // of 1.
        Assert.InRange(fine, 0.58f, 0.63f);
        Assert.Equal(fine, coarse, 0.01f);
    }

    [Fact]
    public void A_sphere_rolls_inside_a_revolved_bowl_without_falling_through_it()
    {
        using var world = new PhysicsWorld();
        // Profile points are radius and height: a flat floor out to radius 1, then a slope up to
        // height 1 at the rim of radius 2.
        var bowl = world.AddSurface("Bowl", Vector3.Zero, [new(0, 0), new(1, 0), new(2, 1)]);
        var ball = world.AddBody("Ball", BodyKind.Dynamic).AddSphere(0.1f);
        bowl.Hold(ball, 0.1f);
        ball.Position = new Vector3(0, 1.5f, 1.8f);
        var touched = new List<string>();
        ball.Touched += other => touched.Add(other.Name);

        for (var step = 0; step < 300; step++)
        {
            world.Step();
            // The gap is measured from the ball's centre and should stay near its radius of 0.1,
            // so 0.05 lets it sink by half its radius at most.
            Assert.True(bowl.Measure(ball.Position).Gap > 0.05f, $"The ball sank into the bowl at {ball.Position}");
        }

        Assert.Contains("Bowl", touched);
        Assert.True(MathF.Sqrt((ball.Position.X * ball.Position.X) + (ball.Position.Z * ball.Position.Z)) < 2);
    }

    [Fact]
    public void A_revolved_surface_measures_the_gap_and_a_normal_towards_the_point()
    {
        using var world = new PhysicsWorld();
        var wall = world.AddSurface("Wall", new Vector3(1, 0, 0), [new(2, 0), new(2, 4)]);

        var (gap, normal, nearest) = wall.Measure(new Vector3(1, 1, 1.5f));

        // The wall is a cylinder of radius 2 about the line X = 1. The point is 1.5 from that
        // axis, which leaves 0.5 to the wall, and the normal points back inwards.
        Assert.Equal(0.5f, gap, 1e-5f);
        Assert.Equal(-Vector3.UnitZ, normal);
        Assert.Equal(new Vector3(1, 1, 2), nearest);
    }

    [Fact]
    public void A_kinematic_body_moves_only_as_told_and_a_fixed_one_not_at_all()
    {
        using var world = new PhysicsWorld();
        var plate = world.AddBody("Plate", BodyKind.Kinematic).AddBox(new Vector3(2, 0.2f, 2));
        var floor = world.AddBody("Floor", BodyKind.Fixed).AddBox(new Vector3(4, 0.2f, 4), new Vector3(0, -1, 0));
        var die = world.AddBody("Die", BodyKind.Dynamic).AddBox(new Vector3(0.2f));
        die.Position = new Vector3(0, 0.5f, 0);
        plate.Velocity = new Vector3(0, 0.5f, 0);
        var hits = new List<string>();
        die.Touched += other => hits.Add(other.Name);

        for (var step = 0; step < 50; step++)
        {
            world.Step();
        }

        // Fifty steps at 0.5 units per second give 0.5 units, so the default step is 0.02 seconds
        // and gravity does not act on the plate.
        Assert.Equal(0.5f, plate.Position.Y, 1e-3f);
        Assert.Equal(Vector3.Zero, floor.Position);
        // Distinct allows the same contact to be reported more than once. The floor must not
        // appear, because the plate carries the die.
        Assert.Equal(["Plate"], hits.Distinct());
        Assert.True(die.Position.Y > plate.Position.Y);
    }

    [Fact]
    public void A_trigger_reports_a_body_entering_and_leaving_it_and_never_pushes_it()
    {
        using var world = new PhysicsWorld();
        var gate = world.AddBody("Gate", BodyKind.Fixed).AddBox(new Vector3(1, 1, 1));
        gate.IsTrigger = true;
        var ball = world.AddBody("Ball", BodyKind.Dynamic).AddSphere(0.1f);
        ball.Position = new Vector3(0, 2, 0);
        var events = new List<string>();
        gate.Entered += other => events.Add($"in {other.Name}");
        gate.Left += other => events.Add($"out {other.Name}");
        ball.Entered += other => events.Add($"ball in {other.Name}");
        var touched = false;
        ball.Touched += _ => touched = true;

        for (var i = 0; i < 150; i++)
        {
            world.Step();
        }

        // Both sides hear of the entry, the trigger first. The ball has no handler for leaving, so
        // only the gate logs that.
        Assert.Equal(["in Ball", "ball in Gate", "out Ball"], events);
        Assert.False(touched);
        Assert.True(ball.Position.Y < -2);
    }
}
