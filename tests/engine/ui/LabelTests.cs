/*
 * Checks how labels measure, shrink, wrap and draw their text. The first tests compare measured
 * sizes, while the later ones capture the rendered screen and compare it pixel by pixel. The last
 * also watches managed memory, because a number that changes each frame must be drawn without
 * allocating. All of them derive their styles from one shared style of size 40.
 */
using SkiaSharp;

namespace Tramello.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private static readonly TextStyle Style = new() { Size = 40 };

    [Theory]
    [InlineData("Insurance pays two to one when the dealer has blackjack")]
    [InlineData("莊家為黑傑克時，保險賠率為二賠一，否則保險金歸莊家所有。")]
    [InlineData("庄家为黑杰克时，保险赔率为二赔一，否则保险金归庄家所有。")]
    [InlineData("ประกันจ่ายสองต่อหนึ่งเมื่อเจ้ามือได้แบล็กแจ็กมิฉะนั้นเสียเงินประกัน")]
    public void Every_language_has_its_glyphs_and_wraps_or_shrinks_to_fit(string text)
    {
        var paragraph = Root.Paragraph("Paragraph", Style, 300, text);
        var line = Root.Label("Line", Style, text).Sized(700, 50);
        var cramped = Root.Label("Cramped", Style, text).Sized(100, 30);
        Player.Frames();

        Assert.False(paragraph.LacksGlyphs || paragraph.Overflows || line.Overflows);
        // More than three times the font size proves that the text really wrapped at 300 instead
        // of running on in one line.
        Assert.True(paragraph.Node.Height > 3 * Style.Size);
        Assert.InRange(line.TextSize.Y, Label.SmallestSize, Style.Size - 1);
        Assert.True(cramped.Overflows);
        // Shrinking stops at the smallest size even though the text still does not fit, and the
        // label then reports the overflow.
        Assert.Equal(Label.SmallestSize, cramped.TextSize.Y, 0.01f);
    }

    [Fact]
    public void Tags_count_only_where_markup_is_asked_for()
    {
        const string text = "<color=red><size=80>Al</size></color>";
        var marked = Root.Paragraph("Marked", Style, 0, text);

        Assert.Equal(Root.Label("Big", Style with { Size = 80 }, "Al").TextSize, marked.TextSize);
        // A plain label shows the tags as ordinary characters, which makes it far wider than the
        // two letters that markup leaves.
        Assert.True(Root.Label("Name", Style, text).TextSize.X > 5 * marked.TextSize.X);
    }

    /// <summary>
    /// Both texts have their comma and point in the same places, so any difference in width could
    /// come only from the digits.
    /// </summary>
    [Fact]
    public void Digits_are_equally_wide() =>
        Assert.Equal(Root.Label("A", Style, "1,111.17").TextSize.X, Root.Label("B", Style, "8,740.00").TextSize.X, 0.01f);

    [Fact]
    public void Moving_text_keeps_to_the_glyph_grid_and_still_text_stays_where_it_is()
    {
        var label = Root.Label("Label", Style with { Color = Color.White, Align = Anchor.TopLeft }, "WIN 88.80").Sized(300, 60);
        var onGrid = Screen();

        // A tenth of a pixel each way, in the first frame after a move and in the next one, when it has stopped.
        Host.RunFrame();
        label.Node.Position = new(0.1f, 0.1f);
        var moving = Screen();
        Host.RunFrame();
        var still = Screen();

        // While the label moves, 0.1 is snapped back to the grid and the pixels match exactly.
        // Once it rests, it is drawn at its true fraction, so they differ.
        Assert.Equal(onGrid, moving);
        Assert.NotEqual(onGrid, still);
    }

    [Fact]
    public void A_number_counted_every_frame_looks_as_its_text_does_and_allocates_nothing()
    {
        var style = Style with
        {
            Gradient = [Color.White, new Color(1, 0.8f, 0.2f)],
            Outline = new Outline(Color.Black, 2),
            Shadow = new Shadow(new Color(0.2f, 0, 0.4f), new(3, -3)),
        };
        var meter = Root.Label("Meter", style, "").Sized(900, 60);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));

        meter.ShowNumber(9876.5f, "F2");
        var counted = Screen();
        meter.Text = "9876.50";
        Assert.Equal(Screen(), counted);
        meter.ShowNumber(9876.5f, "F2");
        Assert.Equal("9876.50", meter.Text);

        // Every digit once at this size, and then a count that allocates nothing in a frame or its drawing.
        Count(1234567890.5);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 50; frame++)
        {
            Count(1000 + (frame * 37.21));
        }

        // The counter covers managed memory of this thread only, and the equality is exact: a
        // single small object in any of the fifty frames fails the test.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // The count shows its last number, not the first it drew: allocating nothing must not come from drawing nothing new.
        var last = Screen();
        // The last frame is 49, and 1000 + 49 * 37.21 = 2823.29.
        meter.Text = "2823.29";
        Assert.Equal(Screen(), last);

        void Count(double value)
        {
            meter.ShowNumber(value, "F2");
            Host.RunFrame();
            Renderer.Current.Draw(surface.Canvas);
        }

    }

    private static SKColor[] Screen()
    {
        using var image = Renderer.Current.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        // Pixels gives a managed array, so it stays valid after the image and the bitmap are
        // disposed.
        return bitmap.Pixels;
    }
}
