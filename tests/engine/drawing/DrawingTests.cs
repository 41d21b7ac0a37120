/*
 * Checks the renderer by the pixels it leaves, at places given in canvas units from the centre
 * with y upwards. Screen and PixelsAt capture the window after changes to the node tree. Many
 * tests hold a picture made by keeping and copying earlier drawing against the same scene drawn
 * afresh, which comes from LayerByLayer, from switching KeepsDrawing off, or from an enabled
 * Witness. Others count allocations or fills, or watch through weak references that what was
 * removed is let go.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tramello.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Plain white, so that a pixel shows exactly the tint and shade put on it.
    /// </summary>
    private static readonly Picture White =
        Picture.Composed("white", 100, 100, "", () => """<rect width="100" height="100" fill="#fff"/>""");

    [Fact]
    public void Tint_shade_clip_and_layer_decide_what_shows()
    {
        // The shade reaches the children and multiplies their tint: yellow under magenta leaves
        // red. The wide picture would reach 200 to each side, but the window clips it at 50, so
        // the place at 100 stays black.
        var window = Root.Child("Window").Sized(100).Clipping();
        window.Shade = new Color(1, 0, 1);
        window.Image("Wide", White).Sized(400, 100).Tinted(new Color(1, 1, 0));
        // On a layer of its own the picture shows outside the clipping window and over the later
        // white box, yet still takes the window's shade.
        window.Image("Flying", White).At(0, 200).Node.Layer = 1;
        Root.Box("Later", Color.White).At(0, 200).Sized(100);

        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Magenta], PixelsAt((0, 0), (100, 0), (0, 200)));
    }

    [Theory]
    [InlineData(FillDirection.Right, "#.#.")]
    [InlineData(FillDirection.Up, "..##")]
    [InlineData(FillDirection.Clockwise, ".#.#")]
    [InlineData(FillDirection.Anticlockwise, "#.#.")]
    public void A_half_filled_image_shows_the_right_quarters(FillDirection direction, string quarters)
    {
        var image = Root.Image("Bar", White);
        (image.Fill, image.FillDirection) = (0.5f, direction);

        // Top left, top right, bottom left, bottom right. Half a clockwise fill starts at the top
        // and covers the two on the right.
        var pixels = PixelsAt((-25, 25), (25, 25), (-25, -25), (25, -25));

        Assert.Equal(quarters, string.Concat(pixels.Select(pixel => pixel == SKColors.White ? '#' : '.')));
    }

    [Theory]
    [InlineData(FillDirection.Clockwise)]
    [InlineData(FillDirection.Up)]
    public void A_countdown_emptying_every_frame_allocates_nothing(FillDirection direction)
    {
        var ring = Root.Image("Ring", White).Sized(150);
        ring.FillDirection = direction;
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        Show(0.995f);
        // A capture between two frames, all before counting starts, so that what is made once is
        // not taken for a cost of each frame.
        Renderer.Current.Capture().Dispose();
        Show(0.995f);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Each pass sets a new fill, so a result kept for an earlier value cannot hide the cost.
        for (var left = 0.99f; left > 0.5f; left -= 0.01f)
        {
            Show(left);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        void Show(float left)
        {
            ring.Fill = left;
            Host.RunFrame();
            Renderer.Current.Draw(surface.Canvas);
        }
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_when_stretched()
    {
        var framed = Picture.Composed("framed", 60, 60, "", () =>
            """<rect width="60" height="60" fill="#f00"/><rect x="10" y="10" width="40" height="40" fill="#00f"/>""");
        // The insets of 20 take in the red border of 10 and some of the blue. At 600 by 300 the
        // border must stay 10 wide, from 290 to 300, so 285 already shows the white put for blue.
        // Stretched as a whole, it would be 100 wide there.
        Root.Image("Panel", framed.Recolour(("#00f", "#fff")).Sliced(new Insets(20))).Sized(600, 300);

        Assert.Equal([SKColors.Red, SKColors.White], PixelsAt((295, 0), (285, 135)));
    }

    [Fact]
    public void Pictures_between_pixels_are_sharp_and_leave_no_gap_between_neighbours()
    {
        for (var i = 0; i < 10; i++)
        {
            Root.Image("Tile", White).Sized(10.4f).At(0.3f + i * 10.4f, 0);
        }

        // Ten tiles of 10.4 cover 104 units, so one unbroken run of 104 or 105 white pixels is
        // due. A blended pixel at an edge or seam becomes a question mark and fails the match.
        var row = PixelsAt([.. Enumerable.Range(-10, 120).Select(x => ((float)x, 0f))]);

        Assert.Matches(
            @"^\.+#{104,105}\.+$", string.Concat(row.Select(p => p == SKColors.White ? '#' : p == SKColors.Black ? '.' : '?')));
    }

    [Fact]
    public void Small_pictures_show_their_own_pixels_from_a_shared_sheet_in_one_scene_and_the_next()
    {
        // More than a shelf of a sheet, each with an edge and a middle of their own, so that a shifted copy shows, and not
        // opaque, as opaque pictures keep pixels of their own.
        var tiles = Enumerable.Range(0, 36).Select(i => (
            Picture: Picture.Composed($"tile{i}", 100, 100, "", () =>
                $"""<rect width="100" height="98" fill="#{i * 7:x2}00ff"/><rect x="2" y="2" width="96" height="94" fill="#{i * 7:x2}ff00"/>"""),
            Edge: new SKColor((byte)(i * 7), 0, 255),
            Middle: new SKColor((byte)(i * 7), 255, 0))).ToArray();
        Show(Root, tiles[..24]);
        Check(tiles[..24]);

        // The next scene keeps some of these pictures, made ready as it loads, and brings others.
        Renderer.Current.DrawsEveryFrame = true;
        // Tiles 12 to 23 were shown before and 24 to 35 are new, so pictures already on a sheet
        // and fresh ones are drawn side by side.
        BuildSecond = root => Show(root, tiles[12..]);
        Scenes.Load("Second");
        Player.Frames();
        Check(tiles[12..]);

        // Nine to a row, 200 apart, with rows 250 apart: tile 10 stands at (-600, 150).
        static (float X, float Y) Spot(int i) => (-800 + 200 * (i % 9), 400 - 250 * (i / 9));

        static void Show(Node root, (Picture Picture, SKColor Edge, SKColor Middle)[] shown)
        {
            for (var i = 0; i < shown.Length; i++)
            {
                root.Image($"Tile{i}", shown[i].Picture).Sized(100).At(Spot(i).X, Spot(i).Y);
            }
        }

        static void Check((Picture Picture, SKColor Edge, SKColor Middle)[] shown)
        {
            // The middle and two spots in the edge, which is 2 wide. The picture is painted only
            // 98 high, so its lower edge lies 46 to 48 below the middle and is met at 46.5.
            var points = shown.Index().SelectMany(tile => new[]
            {
                Spot(tile.Index), (Spot(tile.Index).X - 49, Spot(tile.Index).Y + 49), (Spot(tile.Index).X + 48.5f, Spot(tile.Index).Y - 46.5f),
            });
            Assert.Equal(shown.SelectMany(tile => new[] { tile.Middle, tile.Edge, tile.Edge }), PixelsAt([.. points]));
        }
    }

    [Fact]
    public void Leaving_out_hidden_and_empty_parts_changes_nothing_that_shows()
    {
        var frame = Picture.Composed("frame", 100, 100, "", () =>
            """<path d="M0 0h100v100H0zM10 10v80h80V10z" fill="#f00" fill-rule="evenodd"/>""");
        Root.Backdrop("Ground", White).Tinted(new Color(0, 0, 1));
        Root.Image("Frame", frame).Sized(500).At(-600, 0);
        Root.Image("Sliced", frame.Sliced(new Insets(20))).Sized(500).At(0, 250);
        Root.Image("Light", White).Sized(400).At(0, -300).Tinted(new Color(1, 0, 0)).Glowing();
        Root.Child("Window").Sized(300).At(600, 0).Clipping().Image("Cropped", White).Sized(700);

        // Pairs of points stand just either side of an edge. The frame at 500 has a border from
        // 200 to 250, while the sliced one keeps its 10, from 240 to 250. Glowing red adds to the
        // blue ground and gives magenta, and the window cuts its picture off at 150.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Magenta, SKColors.White, SKColors.Blue],
            PixelsAt((-600, 199), (-600, 201), (239, 250), (241, 250), (0, -300), (600, 149), (600, 151)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.9f, true)]
    public void What_lies_under_a_solid_backdrop_is_not_drawn(float alpha, bool isDrawn)
    {
        var beneath = Root.Attach(new Witness());
        Root.Backdrop("Page", White).Node.Alpha = alpha;
        // With no points this only draws. The flag is cleared afterwards, so the answer comes from
        // a frame in which the page has been shown before.
        PixelsAt();
        beneath.WasDrawn = false;

        PixelsAt();

        Assert.Equal(isDrawn, beneath.WasDrawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_that_keeps_its_drawing_shows_the_same_and_follows_every_change_beneath(bool inPerspective)
    {
        Root.Backdrop("Ground", White).Tinted(new Color(0, 0, 0.5f));
        var space = new Space();
        space.Camera.Pose = new CameraPose(new Vector3(0, 6, -9), new Vector3(0, 0, 1), 40);
        var layout = Root.Child("Layout");
        // With no mount the layout stays flat on the canvas, and the camera change below then
        // alters nothing in it.
        layout.Mount = inPerspective ? space.Mount(space.Root.Child("Felt").At(0, 0, 2).LaidFlat(), 0.01f) : null;
        var lines = layout.Child("Lines").Sized(900, 600).At(30.5f, 10);
        var tilted = lines.Image("Tilted", White).Sized(500, 40).Tinted(new Color(1, 0, 0));
        tilted.Node.Rotation = 30;
        var faint = lines.Image("Faint", White).Sized(200).At(-300, 100);
        (faint.Node.Alpha, faint.Node.Active) = (0.5f, false);
        lines.Child("Window").Sized(120).At(300, -200).Clipping().Image("Cropped", White).Sized(400).Tinted(new Color(0, 1, 0));
        var caption = lines.Label("Caption", TextStyle.Plain with { Size = 40, Color = Color.White }, "WIN").Sized(300, 60).At(0, -150);
        // Comes after the kept node and, in the flat case, overlaps the faint picture within it,
        // so the order of drawing shows too.
        Root.Box("Over", Color.White).Sized(100).At(-330, 130);
        // The list starts with no change and goes on through text, numbers, showing, tint,
        // turning, moving, the camera and glow. Changes add up, so each state is checked on top of
        // the ones before.
        var changes = new Action[]
        {
            () => { },
            () => caption.Text = "WIN 88.80",
            () => caption.ShowNumber(88.8f, "F2"),
            () => caption.ShowNumber(-88.9f, "F2"),
            () => faint.Node.Active = true,
            () => tilted.Tinted(new Color(1, 1, 0)),
            () => tilted.Node.Rotation = -20,
            () => faint.Node.Active = false,
            () => lines.At(-40, 0),
            () => space.Camera.Pose = space.Camera.Pose with { Eye = new Vector3(1, 5, -9) },
            () => faint.Glowing(),
        };

        foreach (var change in changes)
        {
            change();
            // Switched off, the node is drawn afresh and gives the reference for this state.
            // Switched on again, it is captured twice, so that a kept drawing is checked when
            // first shown and when shown once more.
            lines.KeepsDrawing = false;
            var drawn = Screen();
            lines.KeepsDrawing = true;

            // Kept text may differ by a few levels where its edges only partly cover a pixel.
            Assert.All([Screen(), Screen()], kept => Assert.All(kept.Zip(drawn), pixel => Assert.True(Differ(pixel) <= 4)));
        }
    }

    [Fact]
    public void A_kept_board_drawn_again_only_where_it_changed_shows_what_drawing_it_whole_shows()
    {
        Root.Backdrop("Ground", White).Tinted(new Color(0, 0, 0.5f));
        var board = Root.Child("Board");
        board.KeepsDrawing = true;
        // The tiles are 90 by 120 but stand only 70 and 100 apart, so neighbours overlap. Where
        // one goes or turns, the parts of others under and over it have to be drawn again in their
        // order.
        var tiles = Enumerable.Range(0, 24).Select(i => board.Image($"Tile{i}", White).Sized(90, 120)
            .At(-500 + 70 * (i % 12), 100 - 100 * (i / 12)).Tinted(new Color(1 - 0.04f * i, 0.5f, 0.04f * i))).ToList();
        Screen();
        // Among these, the new tile at (400, -300) lies outside the area the others cover, so the
        // kept drawing has to grow to show it.
        var changes = new Action[]
        {
            () => tiles[3].Node.Active = false,
            () => (tiles[0].Node.Active, tiles[23].Node.Active) = (false, false),
            () => tiles[3].Node.Active = true,
            () => tiles[14].Node.Rotation = 7,
            () => (tiles[14].Node.Rotation, tiles[9].Node.Shade) = (0, Color.Grey(0.5f)),
            () => board.Image("Beyond", White).Sized(90, 120).At(400, -300),
            () => tiles[5].Node.Destroy(),
        };

        foreach (var change in changes)
        {
            change();
            var kept = Screen();
            board.KeepsDrawing = false;
            var drawn = Screen();
            board.KeepsDrawing = true;

            // One level in a channel is allowed for, and no more, between the kept board and the
            // whole one.
            Assert.All(kept.Zip(drawn), pixel => Assert.True(Differ(pixel) <= 1));
        }
    }

    [Fact]
    public void Graphics_at_the_back_that_stand_still_show_as_drawn_one_by_one_and_show_a_change_at_once()
    {
        // Short of the window, so that the window's own ground shows around them.
        var ground = Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        var shade = Root.Box("Shade", Color.Black.WithAlpha(0.5f)).Sized(600, 400).At(-200, 0);
        var plate = Root.Image("Plate", White).Sized(300).At(300, 100).Tinted(new Color(0.9f, 0.6f, 0.1f, 0.7f));
        var front = Root.Box("Front", Color.White).Sized(200).At(-200, 100);
        // The front box first leaves the shade for the plate, so one place has to lose it and
        // another to gain it. The rest change colour, shape, presence or place, at different
        // depths of the stack.
        var changes = new Action[]
        {
            () => front.Node.X = 300,
            () => shade.Color = new Color(1, 0, 0, 0.5f),
            () => shade.Radius = 60,
            () => ground.Color = new Color(0.6f, 0.4f, 0.2f),
            () => plate.Node.Active = false,
            () => shade.Node.Y = -200,
        };

        var before = Screen();
        foreach (var change in changes)
        {
            change();
            var drawn = Screen();
            // Guards the test itself: a change that did not show would make the comparison below
            // prove nothing.
            Assert.NotEqual(before, drawn);
            // Each screen is two frames: by the last, all but what changed has stood still long enough to be kept.
            Assert.All(Enumerable.Range(0, 6).Select(_ => Screen()), kept => Assert.Equal(0, kept.Zip(drawn).Count(Differs)));
            // The reference is the first screen after a change, and the six that follow have to
            // equal it exactly.
            before = drawn;
        }
    }

    [Fact]
    public void Graphics_kept_past_some_that_keep_changing_show_as_drawn_one_by_one_over_under_and_beside_them()
    {
        // The same room twice: graphics just shown have not stood still long enough to be kept, so the second draws layer by layer.
        var (kept, keptChanging) = Room("Kept");
        var (drawn, drawnChanging) = Room("Drawn");
        foreach (var step in Enumerable.Range(0, 4))
        {
            (kept.Active, drawn.Active) = (true, false);
            // Five screens with new colours each time give the still graphics time to be kept
            // while the two boxes keep changing.
            foreach (var beat in Enumerable.Range(0, 5))
            {
                foreach (var (index, box) in keptChanging.Index())
                {
                    box.Color = Beat(beat + step + index);
                }

                Screen();
            }

            var keptScreen = Screen();
            (kept.Active, drawn.Active) = (false, true);
            // Gives the boxes of the second room the last colours of the first, matched by name,
            // so that the rooms differ only in how they are drawn.
            Array.ForEach(drawnChanging, box => box.Color = keptChanging.First(other => other.Node.Name == box.Node.Name).Color);
            // The step stands on both sides only so that a failure names it.
            Assert.Equal((step, 0), (step, keptScreen.Zip(Screen()).Count(Differs)));
        }

        // The channels repeat after 2, 3 and 5 beats, so the same colour returns only after 30:
        // beat 4 gives (0, 0.5, 0).
        static Color Beat(int beat) => new(beat % 2, beat % 3 / 2f, 1 - (beat % 5 / 4f));

        static (Node Room, Box[] Changing) Room(string name)
        {
            var room = Root.Child(name);
            room.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
            // Under the pulse, and under nothing kept: it must still be drawn in its turn where the pulse is drawn again.
            var flicker = room.Box("Flicker", Color.White).Sized(200).At(-550, -150);
            var pulse = room.Box("Pulse", Color.White, radius: 40).Sized(300).At(-400, 0);
            room.Box("Over", new Color(0.1f, 0.9f, 0.3f, 0.5f)).Sized(300).At(-250, 100);
            var style = TextStyle.Plain with { Size = 60, Color = Color.Hex(0xffd040) };
            room.Label("Beside", style, "BESIDE").Sized(400, 90).At(350, 0);
            // Of no size, so that only its text, centred on its place, reaches over the pulse.
            room.Label("Across", style with { Shadow = new(Color.Black, new Vector2(4, -4)) }, "ACROSS").At(-170, -100);
            room.Box("Under", new Color(0.9f, 0.2f, 0.1f, 0.6f)).Sized(200).At(350, -250);
            return (room, [flicker, pulse]);
        }
    }

    /// <summary>
    /// Each row puts something different between the symbol's last change and the moment the pulse
    /// goes. The screens after that must equal the reference whatever came between.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("all drawn again")]
    [InlineData("ground changed")]
    [InlineData("back grown and shrunk")]
    [InlineData("symbol gone")]
    public void What_changed_at_the_back_where_all_was_drawn_again_shows_whatever_came_between(string between)
    {
        var layered = Root.Attach(new Witness());
        // Off while the kept drawing is put to the test, and on for the reference.
        layered.Enabled = false;
        var ground = Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        var pulse = Root.Box("Pulse", Color.White).Sized(400).At(-200, 0);
        var symbol = Root.Box("Symbol", new Color(0.9f, 0.6f, 0.1f)).Sized(200).At(-200, 0);
        // Lies outside the ground, which ends at 700 by 400, so showing it makes the area of the
        // back larger and hiding it makes it smaller again.
        var corner = Root.Box("Corner", Color.Hex(0x40c060)).Sized(100).At(900, 480);
        corner.Node.Active = false;
        var beat = 0;

        // The symbol joins the back, then changes, leaves it and joins it again, all where the pulse is drawn again.
        Beat(8);
        symbol.Color = new Color(0.9f, 0.1f, 0.6f);
        Beat(16);
        switch (between)
        {
            case "all drawn again":
                layered.Enabled = true;
                Beat(1);
                layered.Enabled = false;
                break;
            case "ground changed":
                ground.Color = new Color(0.6f, 0.4f, 0.2f);
                break;
            case "back grown and shrunk":
                corner.Node.Active = true;
                Beat(8);
                corner.Node.Active = false;
                break;
            case "symbol gone":
                symbol.Node.Active = false;
                break;
        }

        Beat(16);
        // Until now the pulse's place was drawn again in each screen, which would cover up an old
        // symbol left in the back. With the pulse gone, such a leftover shows.
        pulse.Node.Active = false;
        var kept = Enumerable.Range(0, 3).Select(_ => Screen()).ToList();
        layered.Enabled = true;
        var drawn = Screen();

        Assert.All(kept.Index(), shown => Assert.Equal((shown.Index, 0), (shown.Index, shown.Item.Zip(drawn).Count(Differs))));

        void Beat(int screens)
        {
            for (var i = 0; i < screens; i++)
            {
                // The red flips between 0 and 1, so the pulse differs in each screen and never
                // stands still.
                pulse.Color = new Color(beat++ % 2, 0.5f, 0.5f);
                Screen();
            }
        }
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("bed changed")]
    [InlineData("pulse grown")]
    [InlineData("one lower drawn again")]
    public void What_lies_under_the_graphics_drawn_again_is_copied_there_and_shows_as_drawn_layer_by_layer(string change)
    {
        var size = Viewport.Current.PixelSize;
        using var window = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(window);
        // Frames now go into one lasting bitmap, so pixels that a frame leaves alone stay from the
        // last. Anything wrongly left out is then seen as a difference.
        Host.Canvas = canvas;
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        // Under a panel, and so drawn again in an area of its own, lower than the pulse's, when it changes.
        var lower = Root.Box("Lower", Color.White).Sized(100).At(500, 250);
        Root.Box("Panel", Color.Black.WithAlpha(0.5f)).Sized(300).At(500, 250);
        var bed = Root.Box("Bed", new Color(0.5f, 0.2f, 0.1f)).Sized(500, 700).At(-200, 0);
        var pulse = Root.Box("Pulse", Color.White, radius: 40).Sized(400).At(-200, 0);
        Root.Box("Symbol", new Color(0.9f, 0.6f, 0.1f)).Sized(200).At(-200, 0);
        var beat = 0;
        // Sixteen frames, so that the still graphics are kept before the change under test is
        // made.
        Beat();
        switch (change)
        {
            case "bed changed":
                bed.Color = new Color(0.1f, 0.5f, 0.2f);
                break;
            case "pulse grown":
                // Grows from 400 to 440, so the area drawn again reaches over parts of the bed
                // that were plain back before.
                pulse.Node.Sized(440);
                break;
        }

        // Long enough for a changed graphic to join the back again, and the copy of what lies under the pulse to take it in.
        foreach (var shown in Enumerable.Range(0, 60))
        {
            if (change == "one lower drawn again")
            {
                lower.Color = new Color(shown % 2, 0.8f, 0.3f);
            }

            Beat(1);
            // Compared after each of the 60 frames, since a fault may show for only one frame
            // while graphics join the back.
            Assert.Equal((shown, 0), (shown, window.Pixels.Zip(LayerByLayer()).Count(Differs)));
        }

        // Where the pulse is drawn again, the pixels are filled by one copy and the pulse, as a plain part of the back is by a copy.
        using var counts = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Alpha8));
        using var countsCanvas = new SKCanvas(counts);
        // An overdraw canvas adds one to a pixel's alpha for each drawing that covers it, so alpha
        // here is a count of fills.
        using var counting = new SKOverdrawCanvas(countsCanvas);
        Host.Canvas = counting;
        Beat(1);
        Host.Canvas = null;
        // The first place is on the pulse and the bed but beside the symbol, which ends at -100.
        // The second is on the bare ground, left of the bed's edge at -450.
        var (pulsed, plain) = (Viewport.Current.ToPixels(new Vector2(-30, 0)), Viewport.Current.ToPixels(new Vector2(-600, 300)));
        Assert.Equal(counts.GetPixel((int)plain.X, (int)plain.Y).Alpha + 1, counts.GetPixel((int)pulsed.X, (int)pulsed.Y).Alpha);

        void Beat(int frames = 16)
        {
            for (var i = 0; i < frames; i++)
            {
                pulse.Color = new Color(beat++ % 2, 0.5f, 0.5f);
                Player.Frames();
            }
        }
    }

    [Fact]
    public void Two_areas_drawn_again_by_turns_the_largest_both_start_from_what_lies_under_the_lower_in_every_frame()
    {
        var size = Viewport.Current.PixelSize;
        using var window = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(window);
        using var counts = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Alpha8));
        using var countsCanvas = new SKCanvas(counts);
        using var counting = new SKOverdrawCanvas(countsCanvas);
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        // Two cells of a win, the second higher in the drawing order, whose frames pulse by turns.
        var pulses = new[] { -350, 350 }.Select(x =>
        {
            Root.Box("Bed", new Color(0.5f, 0.2f, 0.1f)).Sized(360).At(x, 0);
            var pulse = Root.Box("Pulse", Color.White, radius: 30).Sized(240).At(x, 0);
            Root.Box("Symbol", new Color(0.9f, 0.6f, 0.1f)).Sized(120).At(x, 0);
            return pulse;
        }).ToArray();
        var beat = 0;
        Host.Canvas = canvas;
        Beat(16);

        // Inside each pulse, but near its top edge, where what lies under it is not hidden by it.
        var (lower, higher) = (Viewport.Current.ToPixels(new Vector2(-450, 110)), Viewport.Current.ToPixels(new Vector2(250, 110)));
        var fills = new List<(int Lower, int Higher)>();
        foreach (var shown in Enumerable.Range(0, 6))
        {
            // Every third frame is held against the same frame drawn layer by layer; the others, of either turn, are counted.
            if (shown % 3 == 0)
            {
                Host.Canvas = canvas;
                Beat(1);
                Assert.Equal((shown, 0), (shown, window.Pixels.Zip(LayerByLayer()).Count(Differs)));
                continue;
            }

            // Cleared so that each count covers a single frame.
            counts.Erase(SKColors.Transparent);
            Host.Canvas = counting;
            Beat(1);
            fills.Add((counts.GetPixel((int)lower.X, (int)lower.Y).Alpha, counts.GetPixel((int)higher.X, (int)higher.Y).Alpha));
        }

        // The window's ground and the copy of the ground and lower bed; then the lower cell's pulse, and the higher one's bed and
        // pulse, whichever of the two is the larger.
        Assert.All(fills, shown => Assert.Equal((3, 4), shown));

        void Beat(int frames)
        {
            for (var i = 0; i < frames; i++, beat++)
            {
                pulses[0].Color = pulses[1].Color = new Color(beat % 2, 0.5f, 0.5f);
                // On an even beat the first pulse is 240 and the second 270, and on an odd one the
                // other way round, so the largest area keeps changing sides.
                pulses[beat % 2].Node.Sized(240);
                pulses[(beat + 1) % 2].Node.Sized(270);
                Player.Frames();
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_graphic_whose_node_is_gone_is_let_go_at_once(int screensShown)
    {
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        Root.Box("Panel", Color.Black.WithAlpha(0.5f)).Sized(600, 400).At(300, 0);
        // Eight screens settle the ground and panel first, so that the symbol comes to a back
        // already made.
        Enumerable.Range(0, 8).ToList().ForEach(_ => Screen());
        // Shown too briefly to join the back, or long enough.
        var gone = ShownAndGone(screensShown);
        // Out of the tree at the end of the frame, and out of the window at the next.
        Player.Frames();
        Screen();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Fails if anything reachable, such as a list or kept drawing in the renderer, still
        // refers to the destroyed symbol.
        Assert.False(gone.IsAlive);

        // Not inlined, so that no local of the test holds it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference ShownAndGone(int screens)
        {
            var symbol = Root.Image("Symbol", White).Sized(200).At(-200, 0).Tinted(new Color(0.9f, 0.6f, 0.1f));
            Enumerable.Range(0, screens).ToList().ForEach(_ => Screen());
            symbol.Node.Destroy();
            return new WeakReference(symbol);
        }
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("the click that ended it")]
    [InlineData("a press held through it")]
    [InlineData("a tween")]
    [InlineData("a routine")]
    [InlineData("a delayed call")]
    public void A_scene_that_ended_is_let_go_at_the_change_whatever_held_it_in_its_last_frame(string holder)
    {
        var ended = ShownAndEnded(holder);
        // Empty, so that no back of its own takes the place of the one kept of the last.
        if (holder == "the click that ended it")
        {
            // The button's listener loads the second scene, so the click is itself part of the
            // last frame.
            Player.ClickAt(new Vector2(300, 0));
        }
        else
        {
            if (holder == "a press held through it")
            {
                // Pressed and not released, so the pointer is still down on the scroll view while
                // its scene goes.
                Player.PressAt(new Vector2(300, 0));
            }

            Scenes.Load("Second");
            Player.Frames();
        }

        // Gone in the collection made at the change of scene.
        Assert.False(ended.IsAlive);

        // Not inlined, so that no local of the test holds it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference ShownAndEnded(string holder)
        {
            Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
            var panel = Root.Box("Panel", Color.Black.WithAlpha(0.5f)).Sized(600, 400).At(300, 0);
            panel.Node.Attach(new Button()).WhenClicked(() => Scenes.Load("Second"));
            // Drawn apart, as a board of tiles is.
            var board = Root.Child("Board").Sized(200).At(-400, 0);
            board.KeepsDrawing = true;
            board.Box("Tile", Color.White).Sized(100);
            Enumerable.Range(0, 16).ToList().ForEach(_ => Screen());
            var probe = panel.Node.Attach(new Probe());
            // Each case leaves something that would go on past the change by itself: a looping
            // tween, a routine without an end, a call due in ten seconds or a press on a scroll
            // view. The other two rows need nothing set up.
            switch (holder)
            {
                case "a tween":
                    panel.Node.Tween(1, _ => { }).Loop();
                    break;
                case "a routine":
                    probe.Run(Forever());
                    break;
                case "a delayed call":
                    probe.After(10, () => { });
                    break;
                case "a press held through it":
                    panel.Node.Attach(new ScrollView { Content = panel.Node.Child("Content") });
                    break;
            }

            // Watches the node and not the box, so a holder of any component that leads back to
            // the node is caught as well.
            return new WeakReference(panel.Node);
        }

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_graphic_once_copied_under_those_drawn_again_is_let_go_when_its_node_is_gone()
    {
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        // Drawn again once it changes, and then so low that only the ground lies under it.
        var low = Root.Box("Low", Color.White).Sized(100).At(-200, 0);
        var pulse = Root.Box("Pulse", Color.White, radius: 40).Sized(400).At(-200, 0);
        Root.Box("Symbol", new Color(0.9f, 0.6f, 0.1f)).Sized(200).At(-200, 0);
        var beat = 0;
        var gone = CopiedUnderAndGone(Beat);
        Player.Frames();
        // Changes the low box once more after the bed is gone, so that the copy of what lies under
        // it is put to use without the bed.
        Beat(changesLow: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.IsAlive);

        void Beat(bool changesLow)
        {
            (pulse.Color, beat) = (new Color(beat % 2, 0.5f, 0.5f), beat + 1);
            // The assignment without a change gives back the same colour, so only the pulse is
            // altered in those screens.
            low.Color = changesLow ? new Color(beat % 2, 0.8f, 0.3f) : low.Color;
            Screen();
        }

        // Not inlined, so that no local of the test holds it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference CopiedUnderAndGone(Action<bool> beat)
        {
            var bed = Root.Box("Bed", new Color(0.5f, 0.2f, 0.1f)).Sized(500, 700).At(-200, 0);
            // Moves the bed between the low box and the pulse, so it lies over one and under the
            // other.
            bed.Node.SiblingIndex = 2;
            // First only the pulse changes, with the bed part of what is copied under it. Then the
            // low box changes too, and the drawing has to start from beneath the bed.
            Enumerable.Range(0, 16).ToList().ForEach(_ => beat(false));
            Enumerable.Range(0, 2).ToList().ForEach(_ => beat(true));
            bed.Node.Destroy();
            return new WeakReference(bed);
        }
    }

    [Fact]
    public void Text_at_the_back_shows_as_drawn_one_by_one_when_it_or_what_lies_near_it_changes()
    {
        // It cannot be kept, so while it draws, everything behind is drawn layer by layer.
        var layered = Root.Attach(new Witness());
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        Root.Box("Panel", Color.Black.WithAlpha(0.5f)).Sized(700, 600).At(-300, 0);
        var style = TextStyle.Plain with { Size = 60, Color = Color.White };
        var title = Root.Label("Title", style, "TITLE").Sized(500, 90).At(-300, 250);
        var left = Root.Label("Left", style, "HHHH").Sized(300, 90).At(-300, -150);
        var plate = Root.Box("Plate", new Color(0.9f, 0.6f, 0.1f, 0.5f)).Sized(300, 120).At(-300, 250);
        // Parts the two labels: the left one lies behind it and can be kept with the back, while
        // the right one is drawn after it.
        Root.Child("Between").Attach(new Witness());
        var right = Root.Label("Right", style, "HHHH").Sized(300, 90).At(200, -150);
        // The labels share one size, so narrowing the right one can shrink the left one far away,
        // although nothing was set on the left.
        TextSizeGroup.Join(left, right);
        var changes = new Action[]
        {
            () => title.Text = "OTHER",
            () => plate.Color = new Color(0.1f, 0.6f, 0.9f, 0.5f),
            () => right.Node.Width = 120,
        };

        foreach (var (step, change) in changes.Index())
        {
            layered.Enabled = false;
            // Five screens let the back be kept again after the previous round, which ended with
            // the witness drawing.
            Enumerable.Range(0, 5).ToList().ForEach(_ => Screen());
            change();
            var kept = Enumerable.Range(0, 6).Select(_ => Screen()).ToList();
            layered.Enabled = true;
            // The reference comes last, when the six kept screens are already taken, as enabling
            // the witness ends the keeping.
            var drawn = Screen();

            // Which change left pixels behind, and in which screen after it.
            Assert.All(kept.Index(), shown => Assert.Equal(
                (step, shown.Index, 0), (step, shown.Index, shown.Item.Zip(drawn).Count(Differs))));
        }
    }

    [Fact]
    public void Kept_text_set_larger_in_markup_shows_its_tails_over_what_changes_under_them()
    {
        var layered = Root.Attach(new Witness());
        Root.Image("Ground", White).Sized(1400, 800).Tinted(new Color(0.2f, 0.4f, 0.6f));
        // Under the tail of the g, which hangs below the lines' box by more than the label's own size, and under nothing else.
        var pulse = Root.Box("Pulse", Color.White).Sized(300, 30).At(0, -151);
        // The markup sets the letter thirty times as large as the style's own 8, so an area
        // reckoned from the style alone would miss most of it.
        var style = TextStyle.Plain with { Size = 8, Color = Color.Hex(0xffd040) };
        Root.Label("Large", style, "<size=240>g</size>").Markup = true;
        layered.Enabled = false;
        // Holds the last of the six screens, which is compared with the same colours drawn layer
        // by layer.
        SKColor[] kept = [];
        foreach (var beat in Enumerable.Range(0, 6))
        {
            pulse.Color = new Color(beat % 2, 0.5f, 1);
            kept = Screen();
        }

        layered.Enabled = true;

        Assert.Equal(0, kept.Zip(Screen()).Count(Differs));
    }

    [Fact]
    public void The_nearest_shared_definition_is_used_and_a_damaged_cache_is_rebuilt()
    {
        var folder = Directory.CreateTempSubdirectory();
        var art = folder.CreateSubdirectory("art").FullName;
        // The outer folder defines the tile and a red paint, and the inner one only a blue paint.
        // The tile is thus found further out, while the paint it names is the nearer, blue one.
        File.WriteAllText(
            $"{folder}/_defs.svg", Svg($"""<defs>{Paint("#f00")}<rect id="tile" width="9" height="9" fill="url(#paint)"/></defs>"""));
        File.WriteAllText($"{art}/_defs.svg", Svg($"<defs>{Paint("#00f")}</defs>"));
        File.WriteAllText($"{art}/tile.svg", Svg("""<use href="#tile"/>"""));
        Renderer.Current.CacheFolder = $"{folder}/cache";
        var image = Root.Image("Tile", Picture.FromFile($"{art}/tile.svg"));
        Assert.Equal([SKColors.Blue], PixelsAt((0, 0)));
        var cached = Assert.Single(Directory.GetFiles($"{folder}/cache"));
        var sound = File.ReadAllBytes(cached);

        // Cuts six bytes off the end, so the cached copy is there but incomplete.
        File.WriteAllBytes(cached, sound[..^6]);
        // A picture made anew from the same path makes the renderer go back to the cache.
        image.Picture = Picture.FromFile($"{art}/tile.svg");

        Assert.Equal([SKColors.Blue], PixelsAt((0, 0)));
        // The cache must have been written again in full, not just passed over.
        Assert.Equal(sound, File.ReadAllBytes(cached));
        folder.Delete(recursive: true);

        static string Svg(string content) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9">{content}</svg>""";

        // With a single stop the gradient is one flat colour, so any pixel of the tile tells which
        // paint was used.
        static string Paint(string color) =>
            $"""<linearGradient id="paint"><stop stop-color="{color}"/></linearGradient>""";
    }

    private static bool Differs((SKColor Kept, SKColor Drawn) pixel) => pixel.Kept != pixel.Drawn;

    /// <summary>
    /// The largest difference in red, green or blue, leaving alpha out: (10, 20, 30) against (12,
    /// 20, 27) gives 3.
    /// </summary>
    private static int Differ((SKColor Kept, SKColor Drawn) pixel) => Math.Max(
        Math.Abs(pixel.Kept.Red - pixel.Drawn.Red), Math.Max(Math.Abs(pixel.Kept.Green - pixel.Drawn.Green), Math.Abs(pixel.Kept.Blue - pixel.Drawn.Blue)));

    [Fact]
    public void Labels_that_share_a_size_show_at_the_size_their_longest_needs()
    {
        var style = new TextStyle { Size = 40, Color = Color.White };
        // Stands outside the group at full size, as the measure for the others.
        Root.Label("Alone", style, "HH").Sized(200, 60).At(0, 150);
        var grouped = Root.Label("Grouped", style, "HH").Sized(200, 60).At(0, 0);
        var longest = Root.Label("Longest", style, new string('H', 12)).Sized(200, 60).At(0, -150);
        TextSizeGroup.Join(grouped, longest);

        var rows = Enumerable.Range(-200, 400).Select(y => (float)y).ToArray();
        var columns = Enumerable.Range(-50, 100).Select(x => x * 2f).ToArray();
        // Row after row of 100 pixels each, so a row's part begins at its index times the number
        // of columns.
        var pixels = PixelsAt([.. rows.SelectMany(y => columns.Select(x => (x, y)))]);
        // Counts the rows within 40 of a label's middle that hold a pixel brighter than half,
        // which is the height of its letters.
        int InkHeight(float middle) => rows.Index().Count(row => Math.Abs(row.Item - middle) < 40 &&
            pixels.Skip(row.Index * columns.Length).Take(columns.Length).Any(pixel => pixel.Red > 128));

        // The short grouped label would fit at full size, so letters lower than those of the lone
        // one come from sharing. The last check then wants both members equal to within a row.
        Assert.InRange(InkHeight(0) / (float)InkHeight(150), 0.4f, 0.75f);
        Assert.InRange(InkHeight(-150) - InkHeight(0), -1, 1);
    }

    private static SKColor[] Screen()
    {
        using var image = Renderer.Current.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        // The array outlives the bitmap disposed here, so screens can be held and compared later.
        return bitmap.Pixels;
    }

    /// <summary>The same frame drawn again layer by layer, with nothing kept.</summary>
    private static SKColor[] LayerByLayer()
    {
        var size = Viewport.Current.PixelSize;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Stops the test if nothing could be drawn, instead of comparing with an empty bitmap.
        Assert.True(Renderer.Current.DrawLayerByLayer(canvas));
        return bitmap.Pixels;
    }

    private static SKColor[] PixelsAt(params (float X, float Y)[] points)
    {
        using var image = Renderer.Current.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        // Turns canvas places into pixels: at 1920 by 1080 the centre is (960, 540), and a place
        // 100 up from it is 100 rows nearer the top.
        var places = points.Select(point => Viewport.Current.ToPixels(new Vector2(point.X, point.Y)));
        return [.. places.Select(at => bitmap.GetPixel((int)at.X, (int)at.Y))];
    }

    /// <summary>
    /// Paints nothing and only notes that it was asked to. Enabled or not, it also decides whether
    /// what is drawn with it can be kept.
    /// </summary>
    private sealed class Witness : Graphic
    {
        public bool WasDrawn { get; set; }

        protected override void Draw(Painter painter) => WasDrawn = true;
    }
}
