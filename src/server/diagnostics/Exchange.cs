/*
 * Holds a request with its reply and prints both as one line of JSON for reading later. The
 * blanking is done on a freshly parsed copy of each envelope's text, so the messages themselves
 * stay unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A request and the reply it was given.</summary>
public sealed record Exchange(NetBaseMessage Request, NetBaseMessage Reply)
{
    private static readonly string[] SecretKeys = ["SectionCode", "AuthCode", "Passwrod", "Password", "NewPassword", "SMSCode"];

    public NetMessageId Id => Request.MessageId;

    /// <summary>One line of JSON, <c>{"id":…,"request":{…},"reply":{…}}</c>, with every secret blanked.</summary>
    public override string ToString() =>
        new JsonObject { ["id"] = (int)Id, ["request"] = WithoutSecrets(Request), ["reply"] = WithoutSecrets(Reply) }
            .ToJsonString();

    private static JsonObject? WithoutSecrets(NetBaseMessage envelope)
    {
        try
        {
            var message = JsonNode.Parse(envelope.MessageString) as JsonObject;
            // Only keys already present are blanked, so the output gains none that the message
            // lacked.
            foreach (var key in SecretKeys.Where(key => message?.ContainsKey(key) == true))
            {
                message![key] = "";
            }

            return message;
        }
        catch (JsonException)
        {
            // Text that cannot be parsed cannot be blanked either, so null is printed in its
            // place.
            return null;
        }
    }
}
