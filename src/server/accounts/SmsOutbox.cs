namespace Tramello.Server;

/// <summary>Stands in for an SMS gateway: messages go to a file that only its owner can read, never to the log.</summary>
public sealed class SmsOutbox(string folder, TimeProvider time)
{
    public const string FileName = "sms-outbox.txt";
    private const int MaxFileBytes = 64 * 1024;

    /// <summary>Raised on a server thread, so that local play can show the message.</summary>
    public event Action<SmsMessage>? Sent;

    internal bool TrySend(SmsMessage message)
    {
        try
        {
            using var writer = Open();
            writer.WriteLine($"{time.GetUtcNow():u} to {message.Number}: your Tramello code is {message.Code}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        Sent?.Invoke(message);
        return true;
    }

    private StreamWriter Open()
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        if (!file.Exists || file.Length > MaxFileBytes)
        {
            OwnerOnly.WriteFile(file.FullName, []);
        }

        return file.AppendText();
    }
}
