/*
 * Reads an amount and a profile folder, and has ProfileServer write the card straight into the
 * store there. That path does not take the folder's lock, so a server that holds it can keep
 * running.
 */
using System.CommandLine;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Desktop;

/// <summary>Issues a gift card on a profile's server, whether or not that is running.</summary>
internal static class GiftCardCommand
{
    /// <summary>
    /// Options.Read takes the first token, so the arity demands one. The type is nullable because
    /// null marks a bad amount.
    /// </summary>
    private static readonly Argument<int?> Amount = new("AMOUNT")
    {
        Description = "The card's worth in credits.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => Options.Read(
            result,
            "gift-card",
            $"a whole number of credits from 1 to {GiftCards.MaxCredits}",
            text => Options.ReadNumber(text, 1, GiftCards.MaxCredits)),
    };

    public static Command Create()
    {
        var command = new Command("gift-card", "Issues a gift card, and prints it once.") { Amount, Options.Profile };
        command.SetAction(parsed =>
        {
            var profile = Profile.Prepare(parsed.GetRequiredValue(Options.Profile));
            // A missing or bad amount is a parse error, which ends the run before this action, so
            // the value is not null here.
            var card = ProfileServer.IssueGiftCard(profile, parsed.GetValue(Amount)!.Value);
            Console.WriteLine($"card {card.Number} password {card.Password} credits {card.Credits}");
        });
        return command;
    }
}
