/*
 * Gives tests a service with visible effects. A request built by Win reaches Record, which books
 * the win, pushes the new balance, and then replies, refuses or throws as the request's Result
 * says. The section hooks write what happened into Hooks, and AddTo builds and registers the
 * service inside one Core.Run.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

/// <summary>The smallest service that books: it takes over the sangong record, and pushes the new credit.</summary>
internal sealed class TillService : Service
{
    public TillService(ServerCore core)
        : base(core)
    {
        // The message already has a handler, which must go before this service puts Record in its
        // place.
        core.Handlers.Remove(NetMessageId.SangongSingleInsertGame);
        Handle<C2S_SangongSingleInsertGameMsg, S2C_SangongSingleInsertGameReplyMsg>(Record);
    }

    public List<string> Hooks { get; } = [];

    public static TillService AddTo(ServerCore core) => core.Run(() =>
    {
        var till = new TillService(core);
        core.Add(till);
        return till;
    });

    public static C2S_SangongSingleInsertGameMsg Win(float credits, string outcome = "", float endCredit = 0) =>
        new(Ante: 1, ResultType: 1, outcome, credits, LostCredit: 0, endCredit);

    public Alarm PayEvery(TimeSpan period, long accountId) => Every(period, () => Ledger.Book(accountId, Money.From(1), "tick"));

    protected internal override void OnSigningOut(Section section) => Hooks.Add($"out {section.AccountId}");

    protected internal override void OnDisconnected(Section section) => Hooks.Add($"down {section.AccountId}");

    protected internal override void OnResumed(Section section) => Hooks.Add($"up {section.AccountId}");

    private S2C_SangongSingleInsertGameReplyMsg Record(Section section, C2S_SangongSingleInsertGameMsg game)
    {
        // Booking and push come before the refusal or exception, so a test can see what becomes of
        // work already done when a handler fails.
        var entry = Ledger.Book(section.AccountId, Money.From(game.WinCredit), "test");
        section.Push(new S2C_CreditUpdatedMsg(Ledger.Balance(section.AccountId).ToCredit(), entry));
        Require(game.Result != "refuse", "asked to");
        return game.Result == "throw" ? throw new InvalidOperationException() : new(entry);
    }
}
