/*
 * Lets a signed-in player read and change their own account. A change reads the account of the
 * section, copies it with the new value and saves it within the same turn, so no other request can
 * come between. Settings and favourites are open to guests too, while the other changes go through
 * Registered, which refuses them.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A signed-in player's own settings: group, name, picture and favourites, and giving the account up.</summary>
internal sealed class ProfileService : Service
{
    private const int PictureCount = 12;
    /// <summary>
    /// A balance of exactly 1 still blocks unregistering; anything below it does not.
    /// </summary>
    private static readonly Money UnregisterBelow = Money.From(1);

    private readonly Accounts accounts;

    public ProfileService(ServerCore core)
        : base(core)
    {
        accounts = core.Get<Accounts>();
        Handle<C2S_JoinPlayerGroupMsg, S2C_JoinPlayerGroupReplyMsg>(JoinGroup);
        Handle<C2S_ChangePlayerNameMsg, S2C_ChangePlayerNameReplyMsg>(Rename);
        Handle<C2S_PlayerUnregisterMsg, S2C_PlayerUnregisterReplyMsg>(Unregister);
        Handle<C2S_PlayerGetSettingsMsg, S2C_PlayerGetSettingsReplyMsg>(GetSettings);
        Handle<C2S_PlayerUpdatePictureMsg, S2C_PlayerUpdatePictureReplyMsg>(ChangePicture);
        Handle<C2S_PlayerUpdateFavoriteMsg, S2C_PlayerUpdateFavoriteReplyMsg>(ChangeFavourites);
    }

    private S2C_JoinPlayerGroupReplyMsg JoinGroup(Section section, C2S_JoinPlayerGroupMsg request)
    {
        // An empty number changes nothing, and even a guest gets the current rights back.
        if (request.RecommenderNum != "")
        {
            // Comes before LookUp, so that a guest is refused without using up the address's quota
            // of number checks.
            var player = Registered(section);
            var inviter = accounts.LookUp(section, request.RecommenderNum) ?? throw new RefusedException("unknown inviter");
            // Copies the inviter's group as it is now; a later change to the inviter does not
            // carry over.
            accounts.Save(player with { Group = inviter.Group });
        }

        return new(true, accounts.Of(section).Rights);
    }

    private S2C_ChangePlayerNameReplyMsg Rename(Section section, C2S_ChangePlayerNameMsg request)
    {
        Require(Account.IsValidName(request.NewName), "not a name");
        accounts.Save(Registered(section) with { Name = request.NewName });
        return new(true);
    }

    private S2C_PlayerUnregisterReplyMsg Unregister(Section section, C2S_PlayerUnregisterMsg request)
    {
        var id = Registered(section).Id;
        Require(Ledger.Balance(id) < UnregisterBelow, "the account still holds credit");
        // Signs out while the account can still be found, since Accounts.Of throws for the
        // section's id once the row is gone.
        Sections.SignOut(section);
        // Takes the login codes along with the row, and frees the number to be registered again
        // under a new id.
        accounts.Remove(id);
        return new(true);
    }

    private S2C_PlayerGetSettingsReplyMsg GetSettings(Section section, C2S_PlayerGetSettingsMsg request)
    {
        var account = accounts.Of(section);
        return new(account.PictureId, account.Favourites);
    }

    private S2C_PlayerUpdatePictureReplyMsg ChangePicture(Section section, C2S_PlayerUpdatePictureMsg request)
    {
        // Pictures run from 0 to 11, so 12 is refused.
        Require(request.PictureId is >= 0 and < PictureCount, "no such picture");
        accounts.Save(Registered(section) with { PictureId = request.PictureId });
        return new(true);
    }

    private S2C_PlayerUpdateFavoriteReplyMsg ChangeFavourites(Section section, C2S_PlayerUpdateFavoriteMsg request)
    {
        // Uses Of and not Registered, so guests keep favourites as well; the number is stored as
        // sent.
        accounts.Save(accounts.Of(section) with { Favourites = request.FavoriteCode });
        return new(true);
    }

    private Account Registered(Section section) =>
        accounts.Of(section) is { IsRegistered: true } account ? account : throw new RefusedException("not a registered player");
}
