using System.Text;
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
        // Every file of the profile, the server's database among them, read as text: a secret in the clear shows. The
        // client's lock is empty, and held for itself alone.
        var files = Directory.GetFiles(rig.Folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock"));
        var written = string.Join('\n', [
            Scenes.Require<DebugShow>().DebugText.Text,
            .. rig.ClientLog.Select(entry => entry.Text),
            .. files.Select(ReadWhileOpen)]);

        // Four digits turn up by chance inside identifiers and dates, and among the numbers that the server's game records
        // keep as lists, such as dealt cards.
        Assert.All(secrets, secret => Assert.DoesNotMatch($@"(?<![\w,-]){Regex.Escape(secret.Value)}(?![\w,-])", written));
        Assert.Equal(SecretFields.Order(), secrets.Select(secret => secret.Field).Distinct().Order());
    }

    // The database stays open while the program runs.
    private static string ReadWhileOpen(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        return reader.ReadToEnd();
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
