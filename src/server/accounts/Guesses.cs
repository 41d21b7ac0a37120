using System.Net;

namespace Tramello.Server;

/// <summary>
/// Counts wrong passwords, of numbers and of gift cards, by the address that sends them: a stranger's guesses hold up the
/// stranger, and never the owner who signs in from elsewhere.
/// </summary>
internal sealed class Guesses(AccountLimits limits, TimeProvider time)
{
    private readonly Quota<IPAddress> fromAddress = new(limits.WrongGuessesFromAddress, time);
    private readonly Quota<(IPAddress, string)> atOne = new(limits.WrongGuessesAtOne, time);

    /// <summary>Starts a guess at a number or card, which counts as wrong until <see cref="Guess.End"/> says otherwise.</summary>
    /// <exception cref="LimitedException">The section's address has made too many wrong guesses.</exception>
    public Guess Begin(Section section, string target)
    {
        var origin = section.CurrentLink.Origin;
        if (!fromAddress.Allows(origin) || !atOne.Allows((origin, target)))
        {
            throw new LimitedException("too many wrong passwords");
        }

        // Counted at once, so that guesses hashed side by side cannot all pass the limit together.
        fromAddress.Use(origin);
        return new Guess(this, origin, target);
    }

    /// <summary>A guess under way.</summary>
    public sealed class Guess(Guesses guesses, IPAddress origin, string target)
    {
        public void End(bool isRight)
        {
            if (isRight)
            {
                guesses.fromAddress.GiveBack(origin);
                guesses.atOne.Forget((origin, target));
            }
            else
            {
                guesses.atOne.Use((origin, target));
            }
        }
    }
}
