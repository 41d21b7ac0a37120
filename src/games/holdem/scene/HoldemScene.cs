/*
 * Preloads the pictures and sounds, then builds two sibling layers, the lobby and the tips, and
 * attaches the shared components to the root. GameTableManager on the lobby layer receives the
 * view pieces, mostly as templates that it can build later. The sound manager is attached first
 * because the table's template takes it.
 */
namespace Korvani.Game.Holdem;

/// <summary>The hold'em scene: the table lobby, which turns into the table; landscape on every screen.</summary>
public static class HoldemScene
{
    public static Scene Scene { get; } = new(nameof(GameScense.TexasPoker), Build);

    private static void Build(Node root)
    {
        root.Preload(HoldemCardPictures.ByNumber, TableLayout.CommonCardSize);
        root.Preload([.. TableArt.All, .. ChipPictures.All, .. PlayerPicture.PictureList]);
        AudioChannel.Preload(HoldemSounds.All);
        root.HouseBackdrop(wide: true);
        var lobby = root.Child("Lobby").Stretched();
        var tips = root.Child("Tip").Stretched();
        root.Attach(new CanvasSetting());
        root.Attach(new RandGenerator());
        var sounds = root.Attach(new SoundManager { musicGameSound = HoldemSounds.All });
        root.Attach(new TexasGlobalData { tipTransform = tips });
        // Unlike the templates below, the overlay is built at once, and on the tips layer.
        var (loading, loadingText) = LobbyView.Loading(tips);
        lobby.Attach(new GameTableManager
        {
            Template_TableSelectMain = LobbyView.Header(tips),
            Template_CreateTable = LobbyView.CreateButton,
            loadingObj = loading,
            loadingText = loadingText,
            Template_TableSelect = LobbyView.Carousel,
            Template_CreateTableDetail = LobbyView.CreateDialog,
            Template_TableObj = TableView.Template(tips, sounds),
        });
    }
}
