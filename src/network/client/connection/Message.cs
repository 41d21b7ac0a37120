namespace Korvani.GameNetwork;

/// <summary>One request on its way, and in time its reply.</summary>
internal sealed class Message(IGameMessage request)
{
    private volatile NetBaseMessage? replyMessage;

    public NetBaseMessage ClientMessage { get; } = NetBaseMessage.Wrap(request);

    public NetMessageId Id => ClientMessage.MessageId;

    /// <summary>Set by the thread that reads the link, and polled by the caller's routine.</summary>
    public NetBaseMessage? ReplyMessage
    {
        get => replyMessage;
        set => replyMessage = value;
    }

    /// <summary>Nobody is left to fetch the reply, so the next request need not wait for that.</summary>
    public bool IsReleased { get; set; } = request.MessageId.IsHousekeeping();
}
