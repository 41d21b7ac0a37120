using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The lobby's root: it shows one panel at a time, and signs the player in and out.</summary>
public sealed class SelectGameUIControl : Component
{
    private const int PanelFrameRate = 15;
    private const float RefusalSeconds = 1;

    private GameServer server = null!;
    private Node? currentUI;

    public required Func<SelectGameUI, Template<Node>> TemplateOf { get; init; }

    /// <summary>The parent of the live panel.</summary>
    public required SafeArea PanelArea { get; init; }

    public required NumKeyboard Keyboard { get; init; }

    /// <summary>The game that the loading panel will open.</summary>
    public GameScense SelectedGameScene { get; set; }

    private static GamePlayer Player => GlobalData.PlayerData;

    /// <summary>Replaces the live panel, whose routines end with it.</summary>
    public void SwitchUI(SelectGameUI newUI)
    {
        currentUI?.Destroy();
        Keyboard.SetShowState(false, null);
        App.TargetFrameRate = PanelFrameRate;
        currentUI = TemplateOf(newUI).Instantiate(PanelArea.Node);
    }

    public void ShowMessage(string msg) => Node.ShowLowToast(msg);

    /// <summary>
    /// Starts signing in with the player record's login code and type. It runs here, so it outlives the panel that asked.
    /// </summary>
    public Routine CheckLogin() => Run(SignIn());

    public IEnumerator<Wait> PlayerLogout()
    {
        Log.Info("logout");
        (Player.LastGameType, Player.HasLogined) = (GameType.Init, false);
        if (Player.Type == PlayerType.Verified)
        {
            Player.ClearPlayerInfo(PlayerType.Verified);
        }

        // The player is signed out here already, so a lost reply must not leave the lobby showing them.
        yield return server.SendMessage(new C2S_LogoutMsg(CurrentCredit: 0));
        if (server.GetReplyMessage<S2C_LogoutReplyMsg>() is { Result: false })
        {
            Log.Info("Logout command fail");
        }

        SwitchUI(SelectGameUI.Login);
    }

    protected override void OnStart()
    {
        if (Scenes.Find<GameServer>() is not { } found)
        {
            Scenes.Load(nameof(GameScense.Loading));
            return;
        }

        server = found;
        Run(Open());
    }

    private IEnumerator<Wait> Open()
    {
        Device.KeepAwake(false);
        if (!GlobalData.IsLargeScreen && Device.Screen.Orientation != ScreenOrientation.Portrait)
        {
            yield return Wait.For(ScreenTurn.To(ScreenOrientation.Portrait, "route screen timeout enter select game"));
        }

        CanvasAdjust.Refresh();
        PanelArea.Refresh();
        if (Player.HasLogined)
        {
            SwitchUI(SelectGameUI.SelectGame);
        }
        else if (Player.AccountPolicy != PlayerAccountPolicy.AutoLogin || Player.AuthCode == "")
        {
            SwitchUI(SelectGameUI.Login);
        }
        else
        {
            CheckLogin();
        }
    }

    private IEnumerator<Wait> SignIn()
    {
        yield return server.SendMessage(new C2S_LoginMsg(Player.AuthCode, Player.Type));
        var reply = server.GetReplyMessage<S2C_LoginReplyMsg>();
        if (reply is { Result: LoginResult.Success })
        {
            (Player.HasLogined, Player.Name, Player.GroupInfo) = (true, reply.PlayerName, reply.GroupInfo);
            Player.MobileNumber = reply.MobileNumber;
            Log.Info(reply.GroupInfo?.Name ?? "");
            SwitchUI(SelectGameUI.SelectGame);
        }
        else if (reply is not null)
        {
            ShowMessage($"ERROR:{reply.Result}");
            Player.ClearPlayerInfo(Player.Type);
            yield return Wait.Seconds(RefusalSeconds);
            SwitchUI(SelectGameUI.Login);
        }
        else if (currentUI is null)
        {
            SwitchUI(SelectGameUI.Login);
        }
    }
}
