/*
 * Builds a scene of three layers, a blue picture over the whole window, a view of the space and a
 * green cover that starts hidden, and checks how they combine on the screen. Each test puts meshes
 * into the space, lets the player run frames and then grabs the screen. Points of the space are
 * turned into pixels with the space's own camera, so the checks name places in the space and
 * follow the camera's pose. Blue at a point means that nothing of the space is drawn there.
 */
using Size = System.Drawing.Size;
using System.Numerics;
using SkiaSharp;

namespace Tramello.Desktop.Tests;

/// <summary>A space drawn with OpenGL in the real window, on a virtual screen, and read back from the screen's pixels.</summary>
public sealed class SpaceDrawingTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly RealWindow window;
    private readonly Driver player;
    /// <summary>
    /// The light falls downwards and slightly away from the camera: for each unit it drops, it
    /// moves 0.4 along z. The places where the tests look for shadows follow from this.
    /// </summary>
    private readonly Space space = new() { Ambient = 0.3f, LightDirection = new Vector3(0, -1, 0.4f) };
    private Image? cover;

    public SpaceDrawingTests()
    {
        // The device has to be installed before the window is made, as the window and its scene
        // are built on it.
        Device.Install(DeviceSetup.InMemory() with { Services = new HeadlessServices() });
        window = new RealWindow(screen, new Size(960, 540), [new Scene("Room", root =>
        {
            root.Image("Back", Picture.Composed("back", 4, 4, "", () => """<path d="M0 0h4v4H0z" fill="#0000ff"/>"""))
                .Stretched();
            root.Child("View").Stretched().Attach(new SpaceView { Space = space });
            cover = root.Image("Cover", Picture.Composed("cover", 4, 4, "", () => """<path d="M0 0h4v4H0z" fill="#00ff00"/>"""))
                .Sized(480, 360).Hidden();
        })], seed: 1);
        player = new Driver(window);
        space.Camera.Pose = new CameraPose(new Vector3(0, 4, -6), Vector3.Zero, 40);
    }

    public void Dispose()
    {
        // The window goes first, because it is shown on the screen that is closed next.
        window.Dispose();
        screen.Dispose();
    }

    private SKColor Seen(SKBitmap shot, Vector3 point)
    {
        // Throws if the camera gives no projection for the point. The fractions are cut off, so
        // the pixel that contains the point is read.
        var seen = Viewport.Current.ToPixels(space.Camera.Project(point)!.Value);
        return shot.GetPixel((int)seen.X, (int)seen.Y);
    }

    [Fact]
    public void Solid_meshes_are_lit_cast_shadows_on_their_floor_and_show_through_glass_in_front_over_the_2d_behind()
    {
        // The floor is unlit, so its grey is even and a darker spot on it can only be the shadow.
        // It lies at height 0, which is also the cube's ShadowFloor.
        space.Root.Solid("Floor", Mesh.Card(new Vector2(8, 8)), new Material { Color = Color.Grey(0.8f), Lit = false })
            .LaidFlat();
        var cube = space.Root.Solid("Cube", Mesh.RoundedBox(new Vector3(1), 0.1f), new Material { Color = Color.Hex(0xff0000) })
            .At(-1.5f, 1.5f, 0);
        cube.ShadowFloor = 0;
        var glass = new Material { Color = Color.Hex(0x00ff00, 0.5f), Transparent = true, Lit = false };
        // The glass stands on the line from the camera to the red card: from (0, 4, -6) to (1.5,
        // 1, 0.5), four fifths of the way is (1.2, 1.6, -0.8).
        space.Root.Solid("Glass", Mesh.Card(new Vector2(1)), glass).At(1.2f, 1.6f, -0.8f);
        space.Root.Solid("Behind", Mesh.Card(new Vector2(0.6f)), new Material { Color = Color.Hex(0xff0000), Lit = false })
            .At(1.5f, 1, 0.5f);
        player.Wait(1);

        using var shot = new ScreenWindow(screen).Grab();
        SKColor At(Vector3 point)
        {
            var seen = Viewport.Current.ToPixels(space.Camera.Project(point)!.Value);
            return shot.GetPixel((int)seen.X, (int)seen.Y);
        }

        // The cube's top is at 1.5 + 0.5 = 2. Its shadow reaches along z from -0.5 + 0.4 = -0.1,
        // under the lower near edge, to 0.5 + 0.8 = 1.3, under the upper far edge, so 0.9 lies
        // inside it.
        var (top, floor, shadow) = (At(new Vector3(-1.5f, 2, 0)), At(new Vector3(-3, 0, 2)), At(new Vector3(-1.5f, 0, 0.9f)));
        Assert.True(top.Red > 200 && top.Green < 60, $"the lit top of the cube is {top}");
        Assert.True(shadow.Red < floor.Red - 40, $"the shadow {shadow} against the floor {floor}");
        Assert.Equal(SKColors.Blue, shot.GetPixel(480, 5));
        var mixed = At(new Vector3(1.5f, 1, 0.5f));
        // Green at half strength over red leaves clearly some of both. Had the glass hidden the
        // card, or the card the glass, one of the two would be near 0.
        Assert.True(mixed is { Red: > 80, Green: > 80 }, $"the red card behind the glass shows as {mixed}");
    }

    [Fact]
    public void What_moves_or_goes_leaves_the_2d_behind_showing_where_it_was_and_what_stands_still_stays_drawn()
    {
        var red = new Material { Color = Color.Hex(0xff0000), Lit = false };
        space.Root.Solid("Still", Mesh.Card(new Vector2(1)), red).At(2, 1, 0);
        var moving = space.Root.Solid("Moving", Mesh.Card(new Vector2(1)), red).At(0, 1, 0);
        var going = space.Root.Solid("Going", Mesh.Card(new Vector2(1)), red).At(-2.6f, 1, 0);
        // There is no floor mesh in this test, so the shadow falls straight on the 2D picture
        // behind.
        going.ShadowFloor = -1;
        // From the card at height 1 down to -1 the light drops 2 units and moves 2 * 0.4 = 0.8
        // along z.
        var shadow = new Vector3(-2.6f, -1, 0.8f);
        player.Wait(0.5f);
        using (var before = new ScreenWindow(screen).Grab())
        {
            Assert.Equal(SKColors.Red, Seen(before, new Vector3(0, 1, 0)));
            // The bare background has a blue of 255, so a value below 200 shows that the shadow
            // darkens it.
            Assert.True(Seen(before, shadow).Blue < 200, $"the shadow is {Seen(before, shadow)}");
        }

        moving.Position = new Vector3(-1.3f, 1, 0);
        going.Active = false;
        player.Wait(0.5f);

        using var after = new ScreenWindow(screen).Grab();
        Assert.Equal(SKColors.Red, Seen(after, new Vector3(2, 1, 0)));
        Assert.Equal(SKColors.Red, Seen(after, new Vector3(-1.3f, 1, 0)));
        // The old place reached from -0.5 to 0.5 and the new one reaches from -1.8 to -0.8, so
        // this point is covered only if the old drawing was left behind.
        Assert.Equal(SKColors.Blue, Seen(after, new Vector3(0.2f, 1, 0)));
        Assert.Equal(SKColors.Blue, Seen(after, new Vector3(-2.6f, 1, 0)));
        // Switching the mesh off has to take away its shadow too, which lies apart from the mesh
        // on the screen.
        Assert.Equal(SKColors.Blue, Seen(after, shadow));
    }

    [Fact]
    public void A_sprite_turns_to_the_camera_upright_and_unmirrored_and_its_clear_part_shows_the_2d_behind()
    {
        // Red on the left, yellow in the middle of the right half, and the last quarter clear.
        var picture = Picture.Composed("halves", 40, 20, "", () => """
            <path d="M0 0h20v20H0z" fill="#ff0000"/><path d="M20 0h10v10H20z" fill="#ffff00"/>
            <path d="M20 10h10v10H20z" fill="#00ff00"/>
            """);
        // Two units wide for 40 units of picture: red from x = -1 to 0, yellow over green from 0
        // to 0.5, and clear from 0.5 to 1. The points read below, at -0.5, 0.25 and 0.8, lie
        // inside these bands.
        space.Root.Sprite("Sprite", picture, new Vector2(2, 1), facesCamera: true).At(0, 1, 0);
        player.Wait(1);

        using var shot = new ScreenWindow(screen).Grab();
        SKColor At(Vector3 point)
        {
            var seen = Viewport.Current.ToPixels(space.Camera.Project(point)!.Value);
            return shot.GetPixel((int)seen.X, (int)seen.Y);
        }

        // The card's up, once turned to the camera, leans away from it.
        var up = Vector3.Normalize(new Vector3(0, 6, 3)) * 0.2f;
        var middle = new Vector3(0.25f, 1, 0);
        var (left, upperRight, lowerRight) = (At(new(-0.5f, 1, 0)), At(middle + up), At(middle - up));
        Assert.True(left is { Red: > 200, Green: < 60, Blue: < 60 }, $"the sprite's left half is {left}");
        // A sprite upside down would show green here and yellow below, and a mirrored one would
        // show red.
        Assert.True(upperRight is { Red: > 200, Green: > 200, Blue: < 60 }, $"the upper right is {upperRight}");
        Assert.True(lowerRight is { Red: < 60, Green: > 200 }, $"the lower right is {lowerRight}");
        Assert.Equal(SKColors.Blue, At(new(0.8f, 1, 0)));
    }

    [Fact]
    public void A_view_cut_into_parts_by_what_covers_it_shows_each_move_in_every_part_and_stays_under_the_cover()
    {
        var red = new Material { Color = Color.Hex(0xff0000), Lit = false };
        var moving = space.Root.Solid("Moving", Mesh.Card(new Vector2(0.8f)), red).At(-2.4f, 1, 0);
        space.Root.Solid("Above", Mesh.Card(new Vector2(0.8f)), red).At(0, 2, 0);
        player.Wait(0.2f);
        // The cover appears only after the view has been drawn without it, so the view has to be
        // divided while its meshes are already on the screen.
        cover!.Node.Active = true;
        player.Wait(0.5f);
        using (var before = new ScreenWindow(screen).Grab())
        {
            Assert.Equal(SKColors.Red, Seen(before, new Vector3(-2.4f, 1, 0)));
            Assert.Equal(SKColors.Lime, before.GetPixel(420, 220));
        }

        // The old place and the new lie in different parts, left and right of the cover, and the mesh crosses under it.
        moving.Position = new Vector3(2.4f, 1, 0);
        player.Wait(0.5f);

        using var after = new ScreenWindow(screen).Grab();
        Assert.Equal(SKColors.Blue, Seen(after, new Vector3(-2.4f, 1, 0)));
        Assert.Equal(SKColors.Red, Seen(after, new Vector3(2.4f, 1, 0)));
        // This mesh did not move and lies outside the cover, so it must outlast the redrawing
        // around it.
        Assert.Equal(SKColors.Red, Seen(after, new Vector3(0, 2, 0)));
        Assert.Equal(SKColors.Lime, after.GetPixel(420, 220));
    }
}
