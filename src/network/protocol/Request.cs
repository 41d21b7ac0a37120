namespace Korvani.GameNetwork;

/// <summary>A message from the client, which the server answers with a <typeparamref name="TReply"/>.</summary>
public abstract record Request<TReply>(NetMessageId MessageId) : IGameMessage(MessageId)
    where TReply : IGameMessage;
