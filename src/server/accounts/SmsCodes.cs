using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// The codes that prove a player holds a phone number: valid for five minutes and one use. Wrong codes count against the
/// number, whoever sends them and whichever code they were meant for, since a new code would otherwise bring new tries.
/// </summary>
internal sealed class SmsCodes(SmsOutbox outbox, TimeProvider time, AccountLimits limits)
{
    private const int CodeLength = 4;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, OpenCode> codes = [];
    private readonly Quota<string> sentToNumber = new(limits.SmsCodesToNumber, time);
    private readonly Quota<IPAddress> askedFromAddress = new(limits.SmsCodesFromAddress, time);
    private readonly Quota<string> wrongForNumber = new(limits.WrongSmsCodesForNumber, time);

    public RequestSmsCodeResult Send(string number, IPAddress origin)
    {
        if (!Digits.IsPhoneNumber(number))
        {
            return RequestSmsCodeResult.NumberIncorrect;
        }

        if (!askedFromAddress.Allows(origin) || !sentToNumber.Allows(number))
        {
            throw new LimitedException("too many SMS codes asked for");
        }

        ForgetSpentCodes();
        var code = Digits.Random(CodeLength);
        if (!outbox.TrySend(new SmsMessage(number, code)))
        {
            return RequestSmsCodeResult.SmsServerFail;
        }

        askedFromAddress.Use(origin);
        sentToNumber.Use(number);
        codes[number] = new OpenCode(code, time.GetUtcNow() + Lifetime);
        return RequestSmsCodeResult.Success;
    }

    /// <summary>Whether the number has had too many wrong codes of late: then no code for it is even looked at.</summary>
    public bool IsLocked(string number) => codes.ContainsKey(number) && !wrongForNumber.Allows(number);

    /// <exception cref="LimitedException">The number <see cref="IsLocked"/>.</exception>
    public SmsCodeActionResult Redeem(string number, string code)
    {
        ForgetSpentCodes();
        if (!codes.TryGetValue(number, out var open))
        {
            return SmsCodeActionResult.NoCode;
        }

        if (IsLocked(number))
        {
            throw new LimitedException("too many wrong SMS codes for the number");
        }

        if (open.Code != code)
        {
            wrongForNumber.Use(number);
            return SmsCodeActionResult.WrongCode;
        }

        codes.Remove(number);
        return SmsCodeActionResult.ProcessActionSuccess;
    }

    private void ForgetSpentCodes()
    {
        foreach (var (number, open) in codes)
        {
            if (open.Expires <= time.GetUtcNow())
            {
                codes.Remove(number);
            }
        }
    }

    private sealed record OpenCode(string Code, DateTimeOffset Expires);
}
