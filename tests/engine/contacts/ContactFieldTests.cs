/*
 * Drives bodies through a contact field and compares the contacts told, in order, with a written
 * list. Body places a body and notes what it enters as "name>other"; MoveTo then shifts it and
 * runs one frame, which is one step of the field. A target touches no layer, so the notes come
 * from the shots.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class ContactFieldTests : EngineTest
{
    /// <summary>
    /// Layers are bits: a body's Touches is matched against the Layers of others.
    /// </summary>
    private const int Shots = 1;
    private const int Targets = 2;

    [Fact]
    public void A_fast_circle_is_told_once_of_a_thin_wall_it_jumps_over_in_one_step()
    {
        Root.Attach(new ContactField());
        var bullet = Body("Bullet", ContactShape.Circle(5), Shots, Targets, new Vector2(0, 0));
        Body("Wall", ContactShape.Box(2, 400), Targets, 0, new Vector2(100, 0));

        // The step runs from 0 to 200 and the wall is 2 wide at 100, so neither end of it touches.
        // Only the path between does.
        MoveTo(bullet, new Vector2(200, 0));
        MoveTo(bullet, new Vector2(300, 0));

        Expect("Bullet>Wall");
    }

    [Fact]
    public void A_pair_that_stays_together_is_told_once_and_again_after_parting()
    {
        Root.Attach(new ContactField());
        var bullet = Body("Bullet", ContactShape.Circle(10), Shots, Targets, new Vector2(-100, 0));
        Body("Fish", ContactShape.Circle(40), Targets, 0, Vector2.Zero);

        // The radii add up to 50. The shot enters at -45, stays in touch until 20, is clear at 100
        // and 200, and enters again at 20.
        foreach (var x in new[] { -45f, -20f, 0f, 20f, 100f, 200f, 20f })
        {
            MoveTo(bullet, new Vector2(x, 0));
        }

        Expect("Bullet>Fish Bullet>Fish");
    }

    [Fact]
    public void Contacts_come_in_the_order_reached_and_a_handler_that_spends_a_body_drops_its_later_ones()
    {
        Root.Attach(new ContactField());
        var bullet = Body("Bullet", ContactShape.Circle(5), Shots, Targets, new Vector2(0, 0));
        var other = Body("Other", ContactShape.Circle(5), Shots, Targets, new Vector2(0, 100));
        // Made before the nearer one, so that the order of making cannot pass for the order of
        // reaching.
        Body("Far", ContactShape.Circle(20), Targets, 0, new Vector2(300, 0));
        Body("Near", ContactShape.Circle(20), Targets, 0, new Vector2(150, 0));
        bullet.Entered += _ => bullet.Enabled = false;

        MoveTo(bullet, new Vector2(400, 0));
        // Moves the other shot too, but 100 above the targets, out of reach of their radius of 20
        // and its own 5.
        other.Node.WorldPosition = new Vector2(300, 100);
        MoveTo(bullet, new Vector2(400, 0));

        // Only the moving shot's layer is told, and a spent shot hears of nothing more.
        Expect("Bullet>Near");
    }

    [Fact]
    public void A_body_that_comes_back_or_jumps_starts_from_where_it_stands()
    {
        Root.Attach(new ContactField());
        var bullet = Body("Bullet", ContactShape.Circle(5), Shots, Targets, new Vector2(0, 0));
        Body("Fish", ContactShape.Circle(20), Targets, 0, new Vector2(100, 0));

        // Crosses the fish twice without a contact: once while disabled, and once by a move
        // followed by Jump, which drops the path travelled.
        bullet.Enabled = false;
        bullet.Node.WorldPosition = new Vector2(200, 0);
        Player.Frames();
        bullet.Enabled = true;
        Player.Frames();
        bullet.Node.WorldPosition = new Vector2(0, 0);
        bullet.Jump();
        Player.Frames();
        Expect("");

        MoveTo(bullet, new Vector2(100, 0));
        // Disabling for a frame forgets the pair, so the shot that comes back while still inside
        // is told of the fish a second time.
        bullet.Enabled = false;
        Player.Frames();
        bullet.Enabled = true;
        Player.Frames();
        Expect("Bullet>Fish Bullet>Fish");
    }

    /// <summary>
    /// The box reaches 40 and the radius adds 10, so a face touches up to 50. The two slanted paths
    /// pass the corner at (-40, 40) by 10.6 and 8.5; square corners would have let both touch.
    /// </summary>
    [Theory]
    [InlineData(-100, 50, 100, 50, true)] // along a face, within the radius
    [InlineData(-100, 56, 100, 56, false)] // along a face, just beyond it
    [InlineData(-100, -5, 0, 95, false)] // past a corner, outside its rounding
    [InlineData(-100, -8, 0, 92, true)] // past a corner, inside its rounding
    [InlineData(0, 0, 0, 0, true)] // standing inside
    public void A_circle_touches_a_box_as_the_box_grown_by_its_radius_with_round_corners(
        float fromX, float fromY, float toX, float toY, bool touches)
    {
        Root.Attach(new ContactField());
        var bullet = Body("Bullet", ContactShape.Circle(10), Shots, Targets, new Vector2(fromX, fromY));
        Body("Box", ContactShape.Box(80, 80), Targets, 0, Vector2.Zero);

        MoveTo(bullet, new Vector2(toX, toY));

        Expect(touches ? "Bullet>Box" : "");
    }

    private ContactBody Body(string name, ContactShape shape, int layers, int touches, Vector2 at)
    {
        var body = Root.Child(name).Attach(new ContactBody { Shape = shape, Layers = layers, Touches = touches });
        body.Node.WorldPosition = at;
        // Without this the first step would sweep from where the node was made to its place, and
        // could touch things on the way.
        body.Jump();
        body.Entered += other => Events.Add($"{name}>{other.Node.Name}");
        return body;
    }

    private void MoveTo(ContactBody body, Vector2 at)
    {
        // The whole distance is covered in a single step, however long it is.
        body.Node.WorldPosition = at;
        Player.Frames();
    }
}
