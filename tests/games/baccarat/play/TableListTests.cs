/*
 * Checks how the baccarat table list opens, with and without a connection, and how its tabs filter
 * the tables without losing the selected one.
 */
namespace Korvani.Game.Baccarat.Tests;

public sealed class TableListTests
{
    [Fact]
    public void A_table_opened_without_a_connection_starts_the_program_afresh()
    {
        // Only the first baccarat scene and an empty Loading scene exist here, with no sign-in, so
        // reaching Loading shows where the table list sends the player.
        using var host = new HeadlessHost([BaccaratScenes.All[0], new Scene("Loading", _ => { })]);
        new Driver(host).Frames(3);

        Assert.Equal("Loading", Scenes.ActiveName);
    }

    [Fact]
    public void The_list_opens_on_the_squeeze_tab_with_a_road_and_keeps_the_highlight_across_tabs()
    {
        using var table = new Table();
        var list = table.List;

        Assert.Equal((DealerSelect.SqueezeTab, 2), (list.ActiveListId, list.SelectedId));
        table.Rig.WaitUntil(() => table.Rig.Sees("DealerSelect/Panel/Preview/Marks/Main"));

        table.Rig.Click("DealerSelect/Panel/Tab0");
        // Table 2 stays selected although the tab has changed; Tab0 lists it and Tab1 does not.
        Assert.Equal((0, 2), (list.ActiveListId, list.SelectedId));
        Assert.Equal([1, 2], Items(table).Select(item => item.Id));
        table.Rig.Click("DealerSelect/Panel/Tab1");
        Assert.Equal([3, 4, 5, 6], Items(table).Select(item => item.Id));
    }

    private static List<DealerSelectItem> Items(Table table) => Scenes.FindAll<DealerSelectItem>();
}
