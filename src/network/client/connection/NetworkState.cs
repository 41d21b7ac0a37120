namespace Korvani.GameNetwork;

/// <summary>The states of the network thread.</summary>
internal enum NetworkState
{
    Init,
    Connecting,
    WaitHello,
    CheckSection,
    Idle,
    SendingMessage,
    WaitFetchReply,
    CheckSectionReply,
    Suspended,
    Error,
    Exit,
}
