using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tramello.Shell.Tests;

public sealed class SecretsTests
{
    private static readonly string[] SecretFields = ["Password", "Passwrod", "NewPassword", "AuthCode", "SectionCode", "SMSCode"];

    [Fact]
    public void No_log_console_or_preference_file_holds_a_secret_after_a_troubled_visit()
    {
        using var rig = new Rig();
        foreach (var id in new[] { NetMessageId.PlayerRegistration, NetMessageId.CheckCredential, NetMessageId.PlayerLogin })
        {
            rig.Server.Faults.Inject(id, Fault.DropAfterBooking);
            rig.Server.Faults.Inject(id, Fault.WrongReplyId);
            rig.Server.Faults.Inject(id, Fault.Delay(TimeSpan.FromSeconds(4)));
        }

        rig.Register();
        rig.ForcePanel(SelectGameUI.InputGiftCard);
        rig.EnterNewGiftCard(50);
        rig.Click("InputGiftCard/Next");
        rig.ChooseFromMenu("SignOut");
        rig.AskForCode("Forgot");
        rig.FillPasswordForm("97531864");
        rig.Click("ResetPassword/Next");
        rig.WaitForLobby();
        rig.RestartServer(downSeconds: 2);
        rig.WaitForScene("CheckUpdate");
        rig.WaitForLobby();
        rig.Wait(1);

        var secrets = SecretsOnTheWire(rig);
        var logs = Directory.GetFiles(rig.Folder, "*.log", SearchOption.AllDirectories);
        string[] files = ["preferences.json", "protected.bin", .. logs];
        var written = string.Join('\n', [
            Scenes.Require<DebugShow>().DebugText.Text,
            .. rig.ClientLog.Select(entry => entry.Text),
            .. files.Select(file => File.ReadAllText(Path.Combine(rig.Folder, file)))]);

        // Four digits turn up by chance inside identifiers and dates.
        Assert.All(secrets, secret => Assert.DoesNotMatch($@"(?<![\w-]){Regex.Escape(secret.Value)}(?![\w-])", written));
        Assert.Equal(SecretFields.Order(), secrets.Select(secret => secret.Field).Distinct().Order());
    }

    private static List<(string Field, string Value)> SecretsOnTheWire(Rig rig) =>
    [
        .. from exchange in rig.Exchanges
           from envelope in new[] { exchange.Request, exchange.Reply }
           from field in SecretFields
           let value = (string?)JsonNode.Parse(envelope.MessageString)?[field]
           where !string.IsNullOrEmpty(value)
           select (field, value),
    ];
}
