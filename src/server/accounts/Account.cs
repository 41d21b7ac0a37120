using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A player as the server knows them. Change one with <c>with</c> and <see cref="Accounts.Save"/>.</summary>
public sealed record Account(long Id, PlayerType Type, string Name, PlayerGroup Group)
{
    private const int MaxNameLength = 16;

    /// <summary>Only a registered player has a number and a password.</summary>
    public string? Phone { get; init; }

    public int PictureId { get; init; }

    public uint Favourites { get; init; }

    public bool IsDisabled { get; init; }

    public bool IsRegistered => Type == PlayerType.Verified;

    public PlayerGroupInfo Rights => GroupRights.Of(Group);

    internal string? PasswordHash { get; init; }

    internal static bool IsValidName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name.EnumerateRunes().Count() <= MaxNameLength && !name.Any(char.IsControl);
}
