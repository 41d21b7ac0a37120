/*
 * Checks how single tiles and melds are drawn: which faces are visible, how tiles are turned and
 * sized, and how they fade or darken. The constructor builds one Mahjong and one MeldMahjong
 * inside a headless scene, runs frames, and the tests then call the update methods on these two
 * views and read the resulting nodes. The host belongs to the test instance and is disposed with
 * it.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class TileViewTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// Set by the scene's build callback rather than by the constructor itself, hence the
    /// null-forgiving start value.
    /// </summary>
    private Mahjong tile = null!;
    private MeldMahjong meld = null!;

    public TileViewTests()
    {
        host = new HeadlessHost([new Scene("Tiles", root =>
        {
            tile = Mahjong.Build(root);
            meld = MeldMahjong.Build(root);
        })]);
        new Driver(host).Frames();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A face needs an id from 0 to 135 as well as a visible state. The lower bound matters because
    /// -1 / 4 is 0 in integer division, which would otherwise pick the first face.
    /// </summary>
    [Theory]
    // Only the human's upright tiles and the tiles lying face up show a face; a robot's hand shows backs alone.
    [InlineData(20, MjDirection.DOWN, MjShowState.STAND, true)]
    [InlineData(20, MjDirection.RIGHT, MjShowState.STAND, false)]
    [InlineData(20, MjDirection.UP, MjShowState.STAND, false)]
    [InlineData(20, MjDirection.LEFT, MjShowState.STAND, false)]
    [InlineData(20, MjDirection.LEFT, MjShowState.LIE, true)]
    [InlineData(20, MjDirection.DOWN, MjShowState.COVER, false)]
    // A tile that is no tile draws its back alone.
    [InlineData(136, MjDirection.DOWN, MjShowState.LIE, false)]
    [InlineData(-1, MjDirection.DOWN, MjShowState.STAND, false)]
    public void A_tile_shows_its_face_only_where_the_human_may_see_it(int id, MjDirection dir, MjShowState state, bool face)
    {
        tile.UpdateRenderer(id, dir, state, MjSize.MEDIUM, isCanClick: false);

        Assert.Equal(face, tile.foreBgImg.Node.Active);
        Assert.NotNull(tile.backBgImg.Picture);
        if (face)
        {
            Assert.Same(TileArt.Faces[id / 4], tile.foreBgImg.Picture);
            // A lying face is turned by a quarter for each step of the direction's number, while
            // an upright one is not turned.
            Assert.Equal(state == MjShowState.LIE ? (int)dir * 90 : 0, tile.foreBgImg.Node.Rotation);
        }

        // The size must hold for rows without a face too.
        Assert.Equal(new Vector2(tile.GetDeltaWHD().X, tile.GetDeltaWHD().Y), tile.Node.Size);
    }

    [Theory]
    [InlineData(MjMeldType.PENG, "LIE LIE LIE -")]
    [InlineData(MjMeldType.MING_GANG, "LIE LIE LIE LIE")]
    [InlineData(MjMeldType.DIAN_GANG, "LIE LIE LIE LIE")]
    // A concealed kong lies face down but for the fourth tile.
    [InlineData(MjMeldType.AN_GANG, "COVER COVER COVER LIE")]
    public void A_meld_shows_three_tiles_and_a_kong_a_fourth(MjMeldType type, string expected)
    {
        meld.UpdateMeldMahjong(40, type, MjDirection.RIGHT, MjSize.SMALL);

        var shown = meld.meldMahjong.Select(view => view.Node.Active ? view.MahjongState.ToString() : "-");
        Assert.Equal(expected, string.Join(" ", shown));
        // All four views get the meld's one id and size, including the fourth that a peng keeps
        // inactive. The face comes from id / 4, so one id serves four equal tiles.
        Assert.All(meld.meldMahjong, view => Assert.Equal((40, MjSize.SMALL), (view.MahjongId, view.MahjongSize)));
    }

    /// <summary>
    /// Disabling lowers the alpha to 0.3 and blocks the button; greying scales the colour channels
    /// to 0.65 and leaves the alpha at 1. The checks alternate between the front and back images,
    /// since the tint concerns both.
    /// </summary>
    [Fact]
    public void A_disabled_tile_fades_and_takes_no_tap_and_a_grey_one_darkens()
    {
        var button = tile.Node.Attach(new Button());
        tile.UpdateRenderer(8, MjDirection.DOWN, MjShowState.STAND, MjSize.MEDIUM, isCanClick: true);
        Assert.True(button.Interactive);

        tile.SetMahjongDisable();
        Assert.Equal((new Color(1, 1, 1, 0.3f), false), (tile.foreBgImg.Color, button.Interactive));
        tile.SetMahjongEnable();
        Assert.Equal((Color.White, true), (tile.backBgImg.Color, button.Interactive));
        tile.SetMahjongGray();
        Assert.Equal(new Color(0.65f, 0.65f, 0.65f, 1), tile.backBgImg.Color);
        tile.SetMahjongNormal();
        Assert.Equal(Color.White, tile.foreBgImg.Color);
    }
}
