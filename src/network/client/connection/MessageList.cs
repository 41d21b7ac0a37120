namespace Korvani.GameNetwork;

/// <summary>The requests waiting to be sent, in order. While the server is away only log lines are ever dropped.</summary>
internal sealed class MessageList
{
    private const int MaxLogLines = 200;

    private readonly List<Message> messages = [];

    public bool IsEmpty => messages.Count == 0;

    public void Append(Message message)
    {
        messages.Add(message);
        if (IsLogLine(message) && messages.Count(IsLogLine) > MaxLogLines)
        {
            messages.RemoveAt(messages.FindIndex(IsLogLine));
        }
    }

    public void PutFirst(Message message) => messages.Insert(0, message);

    public Message TakeFirst()
    {
        var first = messages[0];
        messages.RemoveAt(0);
        return first;
    }

    public void Clear() => messages.Clear();

    private static bool IsLogLine(Message message) => message.Id == NetMessageId.ClientLogMessage;
}
