namespace Korvani.GameNetwork;

/// <summary>Where a game server listens, and its certificate's SHA-1 digest as 40 upper-case hexadecimal digits.</summary>
public sealed record ServerAddress(string Host, int Port, string Pin)
{
    public const int DefaultPort = 22224;
}
