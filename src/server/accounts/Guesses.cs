using System.Net;

namespace Tramello.Server;

/// <summary>
/// Checks passwords of numbers and of gift cards, and counts the wrong ones by the address that sends them: a stranger's
/// guesses hold up the stranger, and never the owner who signs in from elsewhere.
/// </summary>
internal sealed class Guesses(AccountLimits limits, TimeProvider time)
{
    private readonly Quota<IPAddress> fromAddress = new(limits.WrongGuessesFromAddress, time);
    private readonly Quota<(IPAddress, string)> atOne = new(limits.WrongGuessesAtOne, time);

    /// <summary>Checks a password outside the turn, and then gives the reply for a right one in a turn of its own.</summary>
    /// <param name="section">Whose address the guess counts against.</param>
    /// <param name="target">The number or card guessed at.</param>
    /// <param name="password">The password as sent.</param>
    /// <param name="stored">The stored hash of the right password; null when there is nothing to guess at.</param>
    /// <param name="whenRight">Gives the reply once the password has proved right.</param>
    /// <exception cref="LimitedException">The section's address has made too many wrong guesses.</exception>
    public Answer<TReply> Check<TReply>(Section section, string target, string password, string? stored, Func<TReply> whenRight)
    {
        var origin = section.CurrentLink.Origin;
        if (!fromAddress.Allows(origin) || !atOne.Allows((origin, target)))
        {
            throw new LimitedException("too many wrong passwords");
        }

        // Counted as wrong at once, so that guesses hashed side by side cannot all pass the limit together.
        fromAddress.Use(origin);
        if (stored is null)
        {
            throw new RefusedException("no such number or card");
        }

        return Answer.After<TReply>(() =>
        {
            var isRight = PasswordHash.Matches(password, stored);
            return () =>
            {
                if (!isRight)
                {
                    atOne.Use((origin, target));
                    throw new RefusedException("wrong password");
                }

                fromAddress.GiveBack(origin);
                atOne.Forget((origin, target));
                return whenRight();
            };
        });
    }
}
