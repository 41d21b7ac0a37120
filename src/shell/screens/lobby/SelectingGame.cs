/*
 * Runs the lobby's main panel from the player record, then refreshes it from the server. OnCreate
 * fills in what the stored record already tells; OnStart then asks for the credit and, only once
 * that has come, for the settings. The credit's arrival unlocks the game icons and the top-up
 * button. Meanwhile OnFrame lowers the frame rate as the last noted activity grows older. Leaving
 * goes through UiControl.SwitchUI, which destroys this panel and ends its routines, so a routine
 * here has to make that call its last step.
 */
using Korvani.Game;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The lobby's main panel: the player's name, credit and picture over the games, and the side menu's entries.</summary>
public sealed class SelectingGame : LobbyPanel
{
    /// <summary>A smaller change of the scroll position in one frame is not activity.</summary>
    private const float LeastScroll = 0.01f;

    /// <summary>Only an account with less credit may be deleted.</summary>
    private const float UnregisterBelow = 1;

    private DateTimeOffset gameSelectScrollingTime;
    private float lastPos;

    public required IReadOnlyList<Label> PlayerName { get; init; }

    public required Label PhoneNumber { get; init; }

    public required Label PlayerCreditObj { get; init; }

    public required Node SettingButtonObj { get; init; }

    public required Node IAPButtonObj { get; init; }

    public required Node UnRegButton { get; init; }

    public required GameIconControl Games { get; init; }

    public required SideMenu Menu { get; init; }

    private static PlayerGroupInfo Group => Player.GroupInfo!;

    private static bool IsVerified => Player.Type == PlayerType.Verified;

    /// <summary>
    /// Searches afresh on each call, hidden nodes included, so that pictures not on show are kept
    /// up to date too.
    /// </summary>
    private List<PlayerPicture> Pictures => Node.FindAll<PlayerPicture>(includeInactive: true);

    public void OnSettingClicked()
    {
        NoteActivity();
        Menu.Open();
    }

    public void OnExitSettingClicked()
    {
        // A click while the menu is still sliding in is ignored; otherwise the opening and closing
        // routines would pull the panel opposite ways.
        if (Menu.IsFullyOpen)
        {
            NoteActivity();
            Menu.Close();
        }
    }

    public void OnChangeInfoClicked() => UiControl.SwitchUI(SelectGameUI.Setting);

    public void OnSupportClicked() => UiControl.SwitchUI(SelectGameUI.GameSupport);

    /// <summary>
    /// Logging out and unregistering share RunAlone's single slot, so neither starts while the
    /// other waits, even on its dialog.
    /// </summary>
    public void OnLogoutClicked() => RunAlone(UiControl.PlayerLogout());

    public void OnUnregisterClicked() => RunAlone(PlayerUnregister());

    public void OnExchangeCreditClicked()
    {
        Log.Info(Player.Type.ToString());
        if (IsVerified)
        {
            UiControl.SwitchUI(SelectGameUI.Pairing);
        }
    }

    public void OnAddValueClicked()
    {
        // Stays false if the credit reply never comes, which blocks this button as well as the
        // games.
        if (!Games.AllowIconClick)
        {
            return;
        }

        // In-app purchase comes first, but only with a purchaser that has left NotInit; otherwise
        // gift cards are the fallback, if the group allows them.
        if (Group.AllowGoogleIAP && Scenes.Find<Purchaser>() is { State: not PruchaserState.NotInit })
        {
            UiControl.SwitchUI(SelectGameUI.AddValueByIAP);
        }
        else if (Group.AllowGiftCard)
        {
            UiControl.SwitchUI(SelectGameUI.InputGiftCard);
        }
    }

    protected override void OnCreate()
    {
        // Sets Server and UiControl, which the rest of the panel relies on.
        base.OnCreate();
        // GameIconControl starts with an empty switch, so it needs the group's code before it
        // decides which icons and tabs to show.
        Games.iconSwitch = new GameIconSwitch(Group.GameIconSwitchCode);
        SettingButtonObj.Active = IsVerified;
        IAPButtonObj.Active = Group.AllowGoogleIAP || Group.AllowGiftCard;
        Pictures.ForEach(picture => picture.SetPicture(Player.PictureId));
    }

    protected override void OnStart()
    {
        // Without this the time would still be its default, far in the past, and the panel would
        // open at the lowest rate.
        NoteActivity();
        Run(FetchPlayer());
    }

    protected override void OnFrame()
    {
        // Compares with the previous frame only, so a drift of 0.005 a frame never counts, however
        // far it goes in total.
        var position = Games.View.Progress;
        if (Math.Abs(position - lastPos) > LeastScroll)
        {
            NoteActivity();
        }

        lastPos = position;
        // Overrides the rate that SwitchUI set. For example, 1.5 seconds after the last activity
        // gives 60, 10 seconds gives 30 and 31 seconds gives 15.
        App.TargetFrameRate = (Clock.Wall.GetUtcNow() - gameSelectScrollingTime).TotalSeconds switch
        {
            > 30 => 15,
            > 2 => 30,
            _ => 60,
        };
    }

    private void NoteActivity() => gameSelectScrollingTime = Clock.Wall.GetUtcNow();

    private IEnumerator<Wait> FetchPlayer()
    {
        yield return Wait.EndOfFrame;
        Device.KeepAwake(false);
        yield return Server.SendMessage(new C2S_RequestUserCreditMsg(LocalCredit: 0));
        // With no reply the labels are left unfilled and the icons locked, and the settings are
        // not requested.
        if (Server.GetReplyMessage<S2C_RequestUserCreditReplyMsg>() is not { } credit)
        {
            yield break;
        }

        // Stored before the icons unlock, so that no game can be opened on the old credit.
        Player.Credit = credit.ServerCredit;
        Games.AllowIconClick = true;
        ShowPlayer();
        yield return Server.SendMessage(new C2S_PlayerGetSettingsMsg());
        if (Server.GetReplyMessage<S2C_PlayerGetSettingsReplyMsg>() is { } settings)
        {
            TakeSettings(settings);
        }
    }

    private void TakeSettings(S2C_PlayerGetSettingsReplyMsg settings)
    {
        Player.PictureId = settings.PictureId;
        // ShowPicture adds a click handler each time, so this must run once per panel; a second
        // pass would make one click switch panels twice.
        Pictures.ForEach(ShowPicture);
        // Refreshing may reopen the current tab, which scrolls the list back to the top, so it is
        // done only for a real change.
        if (Player.FavoriteCode != settings.FavorateCode)
        {
            Player.FavoriteCode = settings.FavorateCode;
            Games.RefreshFavorites();
        }
    }

    private void ShowPlayer()
    {
        foreach (var name in PlayerName)
        {
            name.Text = Player.Name;
        }

        PhoneNumber.Text = Player.MobileNumber;
        PlayerCreditObj.Text = Player.Credit.ToString("F2");
        if (Player.Credit < UnregisterBelow && IsVerified)
        {
            UnRegButton.Active = true;
        }
        else
        {
            Log.Info($"credit:{Player.Credit}");
        }
    }

    private void ShowPicture(PlayerPicture picture)
    {
        picture.SetPicture(Player.PictureId);
        if (IsVerified)
        {
            picture.OnPictureClicked += _ => UiControl.SwitchUI(SelectGameUI.SelectPicture);
        }
    }

    private IEnumerator<Wait> PlayerUnregister()
    {
        var dialog = Popups.Dialog.Instantiate(Node);
        yield return dialog.ShowDialog(WarningDialogType.YesAndNo, LocalizationManager.GetText("General.ConfirmSignOut"));
        if (dialog.Result == WarningDialogResult.No)
        {
            yield break;
        }

        yield return Server.SendMessage(new C2S_PlayerUnregisterMsg());
        // Unlike a logout, the local record is cleared only after the server agrees; a refusal or
        // a lost reply leaves the player signed in here.
        if (Server.GetReplyMessage<S2C_PlayerUnregisterReplyMsg>() is { Result: true })
        {
            Log.Info("unreg success");
            Player.HasLogined = false;
            Player.ClearPlayerInfo(PlayerType.Verified);
            UiControl.SwitchUI(SelectGameUI.Login);
        }
    }
}
