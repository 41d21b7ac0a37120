using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Shows the player's number and name, and lets a registered player change the name.</summary>
public abstract class NameEditor : LobbyPanel
{
    private const string NotRegistered = "未登記";

    public required Label MobileTextObj { get; init; }

    public required InputField NameTextObj { get; init; }

    protected static bool IsVerified => Player.Type == PlayerType.Verified;

    protected override void OnStart()
    {
        MobileTextObj.Text = IsVerified ? Player.MobileNumber : NotRegistered;
        NameTextObj.Text = Player.Name;
        NameTextObj.Interactive = IsVerified;
    }

    // On the lobby's root, because the click that ends the editing may also close this panel.
    protected void Rename() => UiControl.Run(Rename(NameTextObj.Text));

    private IEnumerator<Wait> Rename(string name)
    {
        yield return Server.SendMessage(new C2S_ChangePlayerNameMsg(name));
        if (Server.GetReplyMessage<S2C_ChangePlayerNameReplyMsg>() is { } reply)
        {
            Log.Info($"Changename  {name}{reply.Result}");
            Player.Name = reply.Result ? name : Player.Name;
        }
    }
}
