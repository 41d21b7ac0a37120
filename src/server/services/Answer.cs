namespace Tramello.Server;

/// <summary>
/// What a handler gives: its reply, or slow work such as a password hash, which runs outside the turn on the server's
/// hashing threads so that nobody else waits, and whose outcome then makes the reply in a turn of its own.
/// </summary>
public readonly struct Answer<TReply>
{
    internal Answer(TReply? now, Func<Func<TReply>>? slow)
    {
        Now = now;
        Slow = slow;
    }

    internal TReply? Now { get; }

    /// <summary>Runs outside any turn and touches nothing shared; what it returns runs in a turn and gives the reply.</summary>
    internal Func<Func<TReply>>? Slow { get; }

    public static implicit operator Answer<TReply>(TReply reply) => new(reply, null);

    internal Answer<TOther> As<TOther>(Func<TReply, TOther> convert)
    {
        var slow = Slow;
        return slow is null ? convert(Now!) : Answer.After<TOther>(() =>
        {
            var then = slow();
            return () => convert(then());
        });
    }
}

/// <summary>Makes an <see cref="Answer{TReply}"/> that needs slow work first.</summary>
public static class Answer
{
    /// <param name="slow">
    /// Works on values that the handler took from the database, and returns what is then done with its outcome: that runs
    /// in a turn of its own, in which the data may have changed since the handler ran.
    /// </param>
    public static Answer<TReply> After<TReply>(Func<Func<TReply>> slow) => new(default, slow);
}
