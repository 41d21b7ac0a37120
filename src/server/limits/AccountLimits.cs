namespace Tramello.Server;

/// <summary>
/// How far anyone may go with accounts that are not theirs. Each limit is far beyond what a person does at a person's
/// pace. An address is a machine's, or for IPv6 its /64 network, which usually belongs to one machine or household.
/// </summary>
public sealed record AccountLimits
{
    private static readonly Dictionary<string, Func<AccountLimits, Pace, AccountLimits>> Setters = new()
    {
        ["sms-codes-to-number"] = (limits, pace) => limits with { SmsCodesToNumber = pace },
        ["sms-codes-from-address"] = (limits, pace) => limits with { SmsCodesFromAddress = pace },
        ["wrong-sms-codes-for-number"] = (limits, pace) => limits with { WrongSmsCodesForNumber = pace },
        ["wrong-guesses-at-one"] = (limits, pace) => limits with { WrongGuessesAtOne = pace },
        ["wrong-guesses-from-address"] = (limits, pace) => limits with { WrongGuessesFromAddress = pace },
        ["number-checks-from-address"] = (limits, pace) => limits with { NumberChecksFromAddress = pace },
        ["guests-per-link"] = (limits, pace) => limits with { GuestsPerLink = pace },
        ["guests-from-address"] = (limits, pace) => limits with { GuestsFromAddress = pace },
        ["devices-from-address"] = (limits, pace) => limits with { DevicesFromAddress = pace },
        ["purchases-from-address"] = (limits, pace) => limits with { PurchasesFromAddress = pace },
        ["wrong-pairing-codes-from-address"] = (limits, pace) => limits with { WrongPairingCodesFromAddress = pace },
    };

    /// <summary>SMS codes sent to one number.</summary>
    public Pace SmsCodesToNumber { get; init; } = new(3, TimeSpan.FromMinutes(5));

    /// <summary>SMS codes that one address asks for, to any numbers.</summary>
    public Pace SmsCodesFromAddress { get; init; } = new(10, TimeSpan.FromMinutes(1));

    /// <summary>
    /// Wrong SMS codes for one number, from anywhere and whichever code they were meant for. With four digits, 3 and then
    /// one each quarter of an hour are at most 99 tries in a day, a chance below 1 % of a hit, and the number's owner has a
    /// try again within 15 minutes of an attack's end.
    /// </summary>
    public Pace WrongSmsCodesForNumber { get; init; } = new(3, TimeSpan.FromMinutes(15));

    /// <summary>Wrong passwords for one number, or wrong passwords of one gift card, from one address.</summary>
    public Pace WrongGuessesAtOne { get; init; } = new(5, TimeSpan.FromMinutes(1));

    /// <summary>Wrong passwords and gift-card passwords from one address, at any numbers and cards.</summary>
    public Pace WrongGuessesFromAddress { get; init; } = new(20, TimeSpan.FromMinutes(1));

    /// <summary>Questions from one address whether a number is registered, as checks, registrations and inviters ask.</summary>
    public Pace NumberChecksFromAddress { get; init; } = new(10, TimeSpan.FromMinutes(1));

    /// <summary>Guest and demo accounts opened on one link.</summary>
    public Pace GuestsPerLink { get; init; } = new(5, TimeSpan.FromMinutes(1));

    /// <summary>Guest and demo accounts opened from one address.</summary>
    public Pace GuestsFromAddress { get; init; } = new(20, TimeSpan.FromMinutes(1));

    /// <summary>New device codes handed out to one address.</summary>
    public Pace DevicesFromAddress { get; init; } = new(20, TimeSpan.FromMinutes(1));

    /// <summary>Purchases booked for one address: each keeps its transactions for good.</summary>
    public Pace PurchasesFromAddress { get; init; } = new(10, TimeSpan.FromMinutes(1));

    /// <summary>Pairing codes from one address that nobody waits with: four digits are soon found by trying them all.</summary>
    public Pace WrongPairingCodesFromAddress { get; init; } = new(10, TimeSpan.FromMinutes(1));

    /// <summary>The limits by the names that an operator gives them, as in <c>serve --limit guests-from-address=20/1m</c>.</summary>
    public static IEnumerable<string> Names => Setters.Keys;

    /// <summary>These limits with one changed; null for a name that is none of <see cref="Names"/>.</summary>
    public AccountLimits? With(string name, Pace pace) => Setters.TryGetValue(name, out var set) ? set(this, pace) : null;
}
