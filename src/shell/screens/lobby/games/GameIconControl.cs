using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Decides which icons each tab shows, and where a click on one leads.</summary>
public sealed class GameIconControl : LobbyPanel
{
    /// <summary>A phone's list reaches this near to the corner when there are no tabs below it.</summary>
    private const float MarginWithoutTabs = 30;

    private List<GameIcon> icons = [];
    private List<GameTypeButton> gameTypeButtons = [];
    private GameType currentGameType;
    private bool isOnDefaultTab;

    /// <summary>The view whose content holds the icons.</summary>
    public required ScrollView View { get; init; }

    /// <summary>Absent on a phone, whose list has no pages.</summary>
    public ScrollPage? Scrollor { get; init; }

    public required Node GameTypeButtons { get; init; }

    /// <summary>The games that the player's group may open.</summary>
    public GameIconSwitch iconSwitch { get; set; } = new(0);

    /// <summary>False until the credit is known: a game would start with a stale one.</summary>
    public bool AllowIconClick { get; set; }

    private Node IconContener => View.Content;

    private static GameType DefaultTab => Player.FavoriteCode != 0 ? GameType.Favorites : GameType.All;

    /// <summary>Follows a change of the favourites. Those stored on the device may have been another account's.</summary>
    public void RefreshFavorites()
    {
        var tab = isOnDefaultTab ? DefaultTab : currentGameType;
        if (tab == GameType.Favorites || tab != currentGameType)
        {
            Open(tab);
        }
    }

    protected override void OnStart()
    {
        icons = IconContener.FindAll<GameIcon>(includeInactive: true);
        icons.ForEach(icon => icon.OnIconClicked += OnGameIconClicked);
        gameTypeButtons = GameTypeButtons.FindAll<GameTypeButton>();
        gameTypeButtons.ForEach(tab => tab.OnButtonClicked += OnGameTypeClicked);
        if (Player.Type == PlayerType.Demo)
        {
            Open(GameType.All);
            HideTabs();
            return;
        }

        gameTypeButtons.ForEach(tab => tab.Node.Active = icons.Exists(icon => IsShown(icon, tab.GameType)));
        isOnDefaultTab = Player.LastGameType == GameType.Init;
        Open(isOnDefaultTab ? DefaultTab : Player.LastGameType);
    }

    private void HideTabs()
    {
        GameTypeButtons.Active = false;
        if (!GlobalData.IsLargeScreen)
        {
            var top = View.Node.Parent!.Rect.Max.Y - View.Node.LocalPosition.Y - View.Node.Rect.Max.Y;
            View.Stretched(new Insets(MarginWithoutTabs, top, MarginWithoutTabs, MarginWithoutTabs));
        }
    }

    private bool IsShown(GameIcon icon, GameType tab) =>
        icon.Entry.IsShownOn(tab, iconSwitch, favourites: new GameIconSwitch(Player.FavoriteCode));

    private void OnGameTypeClicked(GameType type)
    {
        isOnDefaultTab = false;
        if (type != currentGameType)
        {
            Open(type);
        }
    }

    private void Open(GameType type)
    {
        currentGameType = Player.LastGameType = type;
        gameTypeButtons.ForEach(tab => tab.SetButtonState(tab.GameType == type));

        // Hidden first, so that the icons which stay ease in with the new ones.
        icons.ForEach(icon => icon.Node.Active = false);
        icons.ForEach(icon => icon.Node.Active = IsShown(icon, type));
        View.Progress = 0;
        Scrollor?.ReSetInit();
    }

    private void OnGameIconClicked(GameIcon icon)
    {
        if (!AllowIconClick)
        {
            return;
        }

        if (icon.Entry.Scene is { } scene)
        {
            UiControl.SelectedGameScene = scene;
            UiControl.SwitchUI(SelectGameUI.LoadGame);
        }
        else
        {
            UiControl.SwitchUI(icon.Id == GameIconId.EditFavorites ? SelectGameUI.EditFaverites : SelectGameUI.Pairing);
        }
    }
}
