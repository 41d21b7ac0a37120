using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A panel of the server's exchange mode: it hears the server's pushes, and leaves the mode on the way out.</summary>
public abstract class ExchangePanel : LobbyPanel
{
    /// <summary>True while the server is being asked to end the mode.</summary>
    protected bool IsLeaving { get; private set; }

    public void OnReturnButtonClicked()
    {
        if (!IsLeaving)
        {
            Run(ReturnSelectGame());
        }
    }

    protected override void OnActivate() => Server.OnReceiveServerMessage += OnReceiveServerMsg;

    protected override void OnDeactivate() => Server.OnReceiveServerMessage -= OnReceiveServerMsg;

    protected abstract void OnReceiveServerMsg(NetBaseMessage push);

    private IEnumerator<Wait> ReturnSelectGame()
    {
        IsLeaving = true;
        yield return Server.SendMessage(new C2S_ExitCreditExchangeMsg(Player.Credit));
        IsLeaving = false;
        if (Server.GetReplyMessage<S2C_ExitCreditExchangeReplyMsg>() is { } reply)
        {
            Player.Credit = reply.ServerCredit;
            UiControl.SwitchUI(SelectGameUI.SelectGame);
        }
    }
}
