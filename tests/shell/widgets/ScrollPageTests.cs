/*
 * Drives a paged row by drags, dots and the wheel, and checks where it comes to rest. The
 * constructor adds the items before it calls Init and then lets the row settle. The tests end
 * their moves in AssertSettlesOn, which waits again before it compares the offset and the marked
 * dot.
 */
namespace Tramello.Shell.Tests;

/// <summary>Ten items of 220 in a view of 1000: pages of four at the offsets 0 and 1000, and a last one at 1500.</summary>
public sealed class ScrollPageTests : IDisposable
{
    private readonly EmptyScene scene = new();
    private readonly ScrollPage pages;

    public ScrollPageTests()
    {
        pages = Scenes.Root.PagedRow("List", Scenes.Root.PageDots("Dots").At(0, -300)).Sized(1000, 300);
        for (var i = 0; i < 10; i++)
        {
            pages.content.Child("Item").Sized(220);
        }

        pages.Init();
        Player.Wait(3);
    }

    private Driver Player => scene.Player;

    private List<TagPoint> Dots => pages.tagPointHolder.FindAll<TagPoint>();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A quick release turns the page after only 60 units, but not past the first or the last.
    /// After a second's rest the offset decides: 450 is nearer to 0 than to 1000, and 1300 is
    /// nearer to 1500 than to 1000.
    /// </summary>
    [Theory]
    [InlineData(0, -60, false, 1, 1000)]
    [InlineData(0, 60, false, 0, 0)]
    [InlineData(2, -60, false, 2, 1500)]
    [InlineData(2, 60, false, 1, 1000)]
    [InlineData(0, -450, true, 0, 0)]
    [InlineData(0, -1300, true, 2, 1500)]
    public void A_flick_turns_one_page_and_a_slow_drag_takes_the_nearest(int from, float by, bool rests, int page, float offset)
    {
        pages.OnTagPoint(from);
        Player.Wait(3);
        Player.PressAt(new(400, 0));
        Player.MoveTo(new(400 + by / 2, 0));
        Player.MoveTo(new(400 + by, 0));
        Player.Wait(rests ? 1 : 0);
        Player.ReleaseAt(new(400 + by, 0));
        AssertSettlesOn(page, offset);
    }

    [Fact]
    public void A_dot_and_the_wheel_turn_pages_and_a_second_init_keeps_the_dots()
    {
        var dots = Dots;
        pages.Init();
        Assert.Equal(dots, Dots);
        Player.Click(dots[2]);
        AssertSettlesOn(2, 1500);

        // Half a step of the wheel leaves page 2 in place; the second half adds to it, even after
        // the wait between them, and turns to page 1.
        Player.Wheel(pages, 0.5f);
        AssertSettlesOn(2, 1500);
        Player.Wheel(pages, 0.5f);
        AssertSettlesOn(1, 1000);
    }

    /// <summary>
    /// Items stand 250 apart, so five take 1250 and need two pages, the first item centred at -500
    /// + 125 = -375. A single item is centred in the view, at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, -375)]
    [InlineData(1, 1, 0)]
    public void After_a_reset_the_remaining_items_start_on_the_first_page(int items, int pageCount, float firstItemX)
    {
        pages.OnTagPoint(2);
        Player.Wait(3);
        pages.content.Children.Skip(items).ToList().ForEach(item => item.Active = false);
        pages.ReSetInit();
        AssertSettlesOn(0, 0);
        Assert.Equal(pageCount, Dots.Count);
        Assert.Equal(firstItemX, pages.content.Children[0].WorldPosition.X, tolerance: 0.1f);
    }

    private void AssertSettlesOn(int page, float offset)
    {
        Player.Wait(3);
        Assert.Equal(offset, pages.scrollRect.Offset, tolerance: 0.1f);
        // Single throws unless exactly one dot is opaque and exactly one cannot be clicked, so the
        // dot of the page left behind must have changed back.
        Assert.Equal(page, Dots.Single(dot => dot.Dot.Alpha == 1).tpId);
        Assert.Equal(page, Dots.Single(dot => !dot.Button.Interactive).tpId);
    }
}
