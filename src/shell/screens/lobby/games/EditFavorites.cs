/*
 * Edits a working copy of the favourites, leaving the player record alone until a save is
 * answered. OnStart shows the cards of the group's games and hooks their clicks to Toggle, which
 * updates card, copy and save button together. Saving sends the copy's code, then returns to the
 * main panel.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The favourites editor: the player marks some of the group's games, and saves the marks with the server.</summary>
public sealed class EditFavorites : LobbyPanel
{
    private readonly GameIconSwitch favoriteIcons = new(Player.FavoriteCode);
    private uint orgFavIconsCode;

    public required Button SaveButton { get; init; }

    public void OnSaveClick() => RunAlone(SaveAndReturn());

    protected override void OnStart()
    {
        orgFavIconsCode = favoriteIcons.Code;
        var enabledIcons = new GameIconSwitch(Player.GroupInfo!.GameIconSwitchCode);
        foreach (var icon in Node.FindAll<GameIcon>())
        {
            if (icon.Entry.Bit is { } bit && enabledIcons[bit])
            {
                icon.SetFavorite(favoriteIcons[bit]);
                icon.OnIconClicked += clicked => Toggle(clicked, bit);
            }
            else
            {
                // Hidden cards cannot be toggled, so their marks stay in the code as they were.
                icon.Node.Active = false;
            }
        }
    }

    private void Toggle(GameIcon icon, int bit)
    {
        favoriteIcons[bit] = icon.SetFavorite(!favoriteIcons[bit]);
        // Compares whole codes, so marking a game and unmarking it again hides the button.
        SaveButton.Node.Active = favoriteIcons.Code != orgFavIconsCode;
    }

    private IEnumerator<Wait> SaveAndReturn()
    {
        // Taken before the wait, so that a toggle made meanwhile is not recorded as saved.
        var code = favoriteIcons.Code;
        yield return Server.SendMessage(new C2S_PlayerUpdateFavoriteMsg(code));
        if (Server.GetReplyMessage<S2C_PlayerUpdateFavoriteReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (!reply.Result)
        {
            Log.Info("save fav error");
        }

        Player.FavoriteCode = code;
        UiControl.SwitchUI(SelectGameUI.SelectGame);
    }
}
