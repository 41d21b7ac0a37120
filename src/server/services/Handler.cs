using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A service's answer to one request id, with the message types erased. A null refusal is read as nothing.</summary>
/// <param name="Read">Reads the request from its envelope, outside any turn; null when it is not the request.</param>
/// <param name="Answer">Answers the request that was read.</param>
/// <param name="Refuse">The refusal, also for a request that could not be read.</param>
internal sealed record Handler(
    NetMessageId RequestId,
    Func<NetBaseMessage, IGameMessage?> Read,
    Func<Section, IGameMessage, Answer<IGameMessage>> Answer,
    Func<Section, IGameMessage?, IGameMessage?> Refuse)
{
    /// <param name="answer">Does the work and gives the reply.</param>
    /// <param name="refusal">The reply when the request is refused; null for a blank one.</param>
    /// <param name="isFlagAnAnswer">Whether a false flag is an answer in its own right, so that a blank refusal is nothing.</param>
    public static Handler Of<TRequest, TReply>(
        Func<Section, TRequest, Answer<TReply>> answer, Func<Section, TRequest, TReply?> refusal, bool isFlagAnAnswer = false)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        return new Handler(
            Blank<TRequest>().MessageId,
            envelope => envelope.Open<TRequest>(),
            (section, request) => answer(section, (TRequest)request).As<IGameMessage>(reply => reply),
            (section, request) => refusal(section, request as TRequest ?? Blank<TRequest>())
                ?? (isFlagAnAnswer ? null : BlankRefusal<TReply>()));
    }

    // A blank reply without the flag would read as success, or as a credit of 0.
    private static TReply? BlankRefusal<TReply>()
        where TReply : IGameMessage
    {
        return typeof(TReply).GetProperty("Result")?.PropertyType == typeof(bool) ? IGameMessage.GetMessage<TReply>("{}") : null;
    }

    // Cheaper than reading "{}", which would prepare the JSON contract of every request at start-up.
    private static T Blank<T>()
    {
        var constructor = typeof(T).GetConstructors().Single();
        return (T)constructor.Invoke(new object?[constructor.GetParameters().Length]);
    }
}
