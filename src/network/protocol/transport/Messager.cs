namespace Korvani.GameNetwork;

/// <summary>The client's end of one open link: a two-way stream of text frames. It owns the stream.</summary>
public sealed class Messager(Stream stream, Action<string> log)
{
    private int isClosed;

    /// <summary>A frame's text, in arrival order, on the thread that read it.</summary>
    public event Action<string>? OnRecieveMsg;

    /// <summary>Raised once, by whichever thread closes the link.</summary>
    public event Action? OnDisconnect;

    public int LocalPort { get; init; }

    private bool IsClosed => Volatile.Read(ref isClosed) != 0;

    /// <summary>Starts reading. Frames wait until then, so the greeting cannot arrive before its listener.</summary>
    public void Listen() => Task.Run(ReadAllAsync);

    public bool SendMessage(string text)
    {
        if (IsClosed)
        {
            log("not send");
            return false;
        }

        try
        {
            stream.Write(Frame.Encode(text));
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            return false;
        }
    }

    public void Close()
    {
        if (Interlocked.Exchange(ref isClosed, 1) != 0)
        {
            return;
        }

        stream.Dispose();
        OnRecieveMsg = null;
        OnDisconnect?.Invoke();
        OnDisconnect = null;
    }

    private async Task ReadAllAsync()
    {
        try
        {
            var frames = new FrameReader(stream, log: log);
            while (await frames.ReadAsync().ConfigureAwait(false) is { } text)
            {
                FinshCommand(text);
            }
        }
        catch (InvalidDataException badLength)
        {
            log(badLength.Message);
            log("close 3");
        }
        catch (Exception failure)
        {
            // Closing the stream fails the read in progress, which is no news to whoever closed it.
            if (!IsClosed)
            {
                log($"close 2 {failure.Message}");
            }
        }

        Close();
    }

    private void FinshCommand(string text)
    {
        try
        {
            OnRecieveMsg?.Invoke(text);
        }
        catch (Exception)
        {
            log("FinshCommand error");
        }
    }
}
