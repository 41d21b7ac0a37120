using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Korvani.GameNetwork;

/// <summary>The base of every message. Member names are the JSON keys, so their spelling is part of the protocol.</summary>
public abstract record IGameMessage(NetMessageId MessageId)
{
    /// <summary>Reads a message from its JSON text.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T GetMessage<T>(string json)
        where T : IGameMessage
    {
        return JsonSerializer.Deserialize<T>(json, MessageJson.Options) ?? throw new JsonException("The message is null.");
    }

    public static bool TryGetMessage<T>(string json, [NotNullWhen(true)] out T? message)
        where T : IGameMessage
    {
        try
        {
            message = GetMessage<T>(json);
            return true;
        }
        catch (JsonException)
        {
            message = null;
            return false;
        }
    }

    /// <summary>The message's JSON text.</summary>
    public sealed override string ToString() => JsonSerializer.Serialize(this, GetType(), MessageJson.Options);
}
