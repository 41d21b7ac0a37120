/*
 * Checks the table list's endless row, in which four cards are reused to show a list of any
 * length. The tests drag the row with SwipeTo until the wanted table is nearest the middle, then
 * read the cards back through Shown and Centred. Both helpers go by world position, because a
 * card's place in the row changes as it is carried round. Scrolling to the far end first matters
 * to the refresh tests, which need cards that have already been moved and bound to other tables.
 */
using Tramello.Engine;

namespace Korvani.Game.Holdem.Tests;

public sealed class CarouselTests
{
    [Fact]
    public void Four_cards_are_carried_round_the_row_to_show_every_listed_table_and_the_create_card_after_the_last()
    {
        using var table = new Table();
        table.Play.WaitForList();
        var page = Scenes.Require<ScrollCenterPage>();
        var row = page.infinityLayoutGroup;
        var listed = Table.Data.tableInfo!;
        Assert.Equal(6, listed.Length);
        Assert.Equal([0, 1, 2, 3], Shown(page));
        // The create card sits after the last table, so it is out of reach while the first one is
        // centred.
        Assert.False(table.Rig.CanClick("TableSelect/Table001"));

        SwipeTo(table, page, listed.Length - 1, -1400);

        Assert.Equal(listed.Length - 1, Centred(page).ID);
        // Cards 3 and 4 keep tables 2 and 3, while cards 1 and 2 have been carried over to tables
        // 4 and 5.
        Assert.Equal([2, 3, 4, 5], Shown(page));
        // The two cards that went out on the left came round to the right, in turn.
        Assert.Equal(["Table03", "Table04", "Table01", "Table02"], page.Cards.OrderBy(card => card.Node.WorldPosition.X).Select(card => card.Node.Name));
        Assert.Equal(4, row.children.Count);
        // Besides the four cards, the row's node holds Table00 and Table001, which makes six.
        Assert.Equal(6, row.Node.Children.Count);
        var last = Centred(page);
        Assert.Equal(ScrollChildItem.ChairsOf(listed[^1].MaxPlayerCount), Enumerable.Range(0, 9).Where(chair => last.Chairs[chair].Active));
        Assert.True(table.Rig.CanClick("TableSelect/Table001"));
        Assert.True(row.endChildren!.WorldPosition.X > last.Node.WorldPosition.X + InfintyLayoutGroup.Pitch / 2);

        SwipeTo(table, page, 0, 1400);

        Assert.Equal(0, Centred(page).ID);
        Assert.Equal([0, 1, 2, 3], Shown(page));
        Assert.False(row.endChildren.Active);
        Assert.Equal(ScrollChildItem.ChairsOf(listed[0].MaxPlayerCount), Enumerable.Range(0, 9).Where(chair => Centred(page).Chairs[chair].Active));
    }

    [Fact]
    public void A_short_list_after_a_long_one_puts_the_cards_back_hides_the_spare_ones_and_puts_the_create_card_after_the_last_table()
    {
        using var table = new Table();
        table.Play.WaitForList();
        var page = Scenes.Require<ScrollCenterPage>();
        // Going to the end first leaves the cards out of their starting order, so the shorter list
        // has something to put back.
        SwipeTo(table, page, Table.Data.tableInfo!.Length - 1, -1400);
        table.Play.FilterToSmallest();
        table.Rig.Wait(1);
        var count = Table.Data.tableInfo!.Length;
        // At most three tables leave at least one of the four cards spare; with more, the check on
        // hidden cards would look at nothing.
        Assert.InRange(count, 1, 3);

        Assert.Equal(Enumerable.Range(0, count), Shown(page));
        // The create card takes the slot after the last table: with two tables it stands two
        // pitches along, plus its own offset.
        Assert.Equal(count * InfintyLayoutGroup.Pitch + InfintyLayoutGroup.CreateCardOffset, page.CreateCard.Node.Position.X);
        Assert.All(page.Cards.Skip(count), card => Assert.False(card.Node.Active));
        Assert.Equal(["Table00", "Table01", "Table02", "Table03", "Table04", "Table001"], page.infinityLayoutGroup.Node.Children.Select(child => child.Name));
        Assert.Equal(0, Centred(page).Node.WorldPosition.X, 1);
    }

    [Fact]
    public void A_list_refresh_closes_the_preview_before_its_card_is_bound_to_another_table()
    {
        using var table = new Table();
        table.Play.WaitForList();
        var page = Scenes.Require<ScrollCenterPage>();
        SwipeTo(table, page, Table.Data.tableInfo!.Length - 1, -1400);
        var shown = Centred(page);
        table.Rig.WaitUntil(() => shown.detail.Node.Active, what: "the preview of the last table");
        Assert.Equal($"{shown.ID}", shown.IdText.Text);

        // No wait follows, so the previews must already be closed when this call returns.
        page.SetAmount(Table.Data.tableInfo!.Length);

        Assert.All(page.Cards, card => Assert.False(card.detail.Node.Active));
        // The card object is the same one as before, and only the table it shows has changed.
        Assert.NotEqual(Table.Data.tableInfo!.Length - 1, shown.ID);
        table.Rig.WaitUntil(() => Centred(page).detail.Node.Active, what: "the preview of the first table");
        Assert.Equal((0, "0"), (Centred(page).ID, Centred(page).IdText.Text));
    }

    /// <summary>Swipes the row until a table rests in the middle.</summary>
    private static void SwipeTo(Table table, ScrollCenterPage page, int index, float by)
    {
        // Gives up after four swipes without failing, so callers must check for themselves which
        // table is centred.
        for (var swipe = 0; swipe < 4 && Centred(page).ID != index; swipe++)
        {
            table.Rig.Drag(table.Rig.WaitFor("TableSelect"), new(by, 0));
            // Both flags must be down, or the next swipe or check would meet a row that is still
            // moving.
            table.Rig.WaitUntil(() => !page.isScrollEnd && !page.isScroll, what: "the glide");
            table.Rig.Wait(0.8f);
        }
    }

    /// <summary>The tables that the active cards show, left to right.</summary>
    private static int[] Shown(ScrollCenterPage page) =>
        [.. page.Cards.Where(card => card.Node.Active).OrderBy(card => card.Node.WorldPosition.X).Select(card => card.ID)];

    /// <summary>
    /// The middle of the screen is world x 0, so the smallest distance from it wins. At least one
    /// card must be active, as the result is null otherwise.
    /// </summary>
    private static ScrollChildItem Centred(ScrollCenterPage page) =>
        page.Cards.Where(card => card.Node.Active).MinBy(card => Math.Abs(card.Node.WorldPosition.X))!;
}
