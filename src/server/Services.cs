/*
 * Builds the services and registers them with the core, whose Get finds them by type and whose
 * Notify calls them in this same order.
 */
namespace Tramello.Server;

/// <summary>Every service of the server, one line each. A service may <see cref="ServerCore.Get{T}"/> those above it.</summary>
internal static class Services
{
    public static void AddAll(ServerCore core)
    {
        core.Add(new ConnectionService(core));
        core.Add(new StartUpService(core));
        // Has to stay above the services whose constructors call Get for Accounts, such as
        // SignInService: Single throws while none is registered.
        core.Add(new Accounts(core));
        core.Add(new SignInService(core));
        core.Add(new PhoneService(core));
        core.Add(new ProfileService(core));
        core.Add(new CreditService(core));
        core.Add(new TransferService(core));
        core.Add(new SlotService(core));
        core.Add(new BaccaratService(core));
        core.Add(new BetTableService(core));
        core.Add(new BlackjackService(core));
        core.Add(new SangongService(core));
        core.Add(new HoldemService(core));
        core.Add(new MahjongService(core));
        core.Add(new FishService(core));
        core.Add(new SolitaireService(core));
    }
}
