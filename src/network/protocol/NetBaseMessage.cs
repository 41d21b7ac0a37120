namespace Korvani.GameNetwork;

/// <summary>The envelope of every frame but the greeting: the id to route by, and the carried message's JSON text.</summary>
public sealed record NetBaseMessage(NetMessageId MessageId, string MessageString) : IGameMessage(MessageId)
{
    public static NetBaseMessage Wrap(IGameMessage message) => new(message.MessageId, message.ToString());

    /// <summary>The carried message, or null when its text is not a <typeparamref name="T"/>.</summary>
    public T? Open<T>()
        where T : IGameMessage
    {
        return TryGetMessage<T>(MessageString, out var message) ? message : null;
    }
}
