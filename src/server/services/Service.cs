using System.Diagnostics.CodeAnalysis;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// One feature of the server, such as a game. Its constructor defines its tables and names the requests it handles; it is
/// listed in <c>Services</c>. Every handler, alarm and hook runs alone and as one transaction, committed before any reply or
/// push leaves. Throwing rolls the database back but not the service's fields, so check first and change afterwards.
/// </summary>
public abstract class Service(ServerCore core)
{
    protected ServerCore Core => core;

    protected Store Store => core.Store;

    protected Ledger Ledger => core.Ledger;

    protected Sections Sections => core.Sections;

    protected TimeProvider Time => core.Time;

    protected Random Random => core.Random;

    /// <summary>The section is about to lose its player, by signing out or by ending. Its account can still be read.</summary>
    protected internal virtual void OnSigningOut(Section section)
    {
    }

    /// <summary>A section has just been signed in to its account.</summary>
    protected internal virtual void OnSignedIn(Section section)
    {
    }

    /// <summary>The player asks for the credit, which must by then hold whatever the server still owes or is owed.</summary>
    protected internal virtual void OnCreditAsked(Section section)
    {
    }

    /// <summary>A signed-in section has lost its link. Pushes to it are dropped until it resumes.</summary>
    protected internal virtual void OnDisconnected(Section section)
    {
    }

    /// <summary>A signed-in section has a link again.</summary>
    protected internal virtual void OnResumed(Section section)
    {
    }

    /// <summary>Refuses the request, undoing whatever it has booked, unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new RefusedException(otherwise);
        }
    }

    /// <summary>Answers a request of signed-in players.</summary>
    /// <param name="answer">Does the work and gives the reply.</param>
    /// <param name="refusal">
    /// The reply when the request is refused or fails, also for a signed-out section. Without it the reply is blank with
    /// <c>Result</c> false, or, where there is no such flag, one that the client reads as nothing.
    /// </param>
    protected void Handle<TRequest, TReply>(Func<Section, TRequest, TReply> answer, Func<Section, TReply>? refusal = null)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        Handle(answer, (section, _) => refusal?.Invoke(section));
    }

    /// <summary>Answers a request of signed-in players, with a refusal that depends on the request.</summary>
    protected void Handle<TRequest, TReply>(Func<Section, TRequest, TReply> answer, Func<Section, TRequest, TReply?> refusal)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        HandleSlowly<TRequest, TReply>((section, request) => answer(section, request), refusal);
    }

    /// <summary>Like <c>Handle</c>, for a request whose answer may need a password hash first.</summary>
    protected void HandleSlowly<TRequest, TReply>(
        Func<Section, TRequest, Answer<TReply>> answer, Func<Section, TRequest, TReply?> refusal)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        Add(Handler.Of(
            (section, request) => section.IsSignedIn ? answer(section, request) : throw new RefusedException("not signed in"),
            refusal));
    }

    /// <summary>Like <c>Handle</c>, for a request that needs no sign-in.</summary>
    protected void HandleSignedOut<TRequest, TReply>(
        Func<Section, TRequest, TReply> answer, Func<Section, TReply>? refusal = null)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        HandleSignedOutSlowly<TRequest, TReply>((section, request) => answer(section, request), refusal);
    }

    /// <summary>Like <c>HandleSignedOut</c>, for a request whose answer may need a password hash first.</summary>
    protected void HandleSignedOutSlowly<TRequest, TReply>(
        Func<Section, TRequest, Answer<TReply>> answer, Func<Section, TReply>? refusal = null)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        Add(Handler.Of(answer, (section, _) => refusal?.Invoke(section)));
    }

    /// <summary>Like <c>HandleSignedOut</c>, for a question whose false is an answer too: a refusal reads as nothing.</summary>
    protected void HandleSignedOutQuestion<TRequest, TReply>(Func<Section, TRequest, TReply> answer)
        where TRequest : Request<TReply>
        where TReply : IGameMessage
    {
        Add(Handler.Of<TRequest, TReply>((section, request) => answer(section, request), (_, _) => default, isFlagAnAnswer: true));
    }

    protected Alarm After(TimeSpan delay, Action work) => new(core, delay, work);

    protected Alarm Every(TimeSpan period, Action work) => new(core, period, period, work);

    private void Add(Handler handler) => core.Handlers.Add(handler.RequestId, handler);
}
