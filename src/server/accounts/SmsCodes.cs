using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The codes that prove a player holds a phone number: valid for five minutes, five tries and one use.</summary>
internal sealed class SmsCodes(SmsOutbox outbox, TimeProvider time)
{
    private const int CodeLength = 4;
    private const int Tries = 5;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, OpenCode> codes = [];

    public RequestSmsCodeResult Send(string number)
    {
        if (!Digits.IsPhoneNumber(number))
        {
            return RequestSmsCodeResult.NumberIncorrect;
        }

        ForgetSpentCodes();
        var code = Digits.Random(CodeLength);
        if (!outbox.TrySend(new SmsMessage(number, code)))
        {
            return RequestSmsCodeResult.SmsServerFail;
        }

        codes[number] = new OpenCode(code, time.GetUtcNow() + Lifetime, Tries);
        return RequestSmsCodeResult.Success;
    }

    public SmsCodeActionResult Redeem(string number, string code)
    {
        ForgetSpentCodes();
        if (!codes.Remove(number, out var open))
        {
            return SmsCodeActionResult.NoCode;
        }

        if (open.Code == code)
        {
            return SmsCodeActionResult.ProcessActionSuccess;
        }

        codes[number] = open with { TriesLeft = open.TriesLeft - 1 };
        return SmsCodeActionResult.WrongCode;
    }

    private void ForgetSpentCodes()
    {
        foreach (var (number, open) in codes)
        {
            if (open.TriesLeft == 0 || open.Expires <= time.GetUtcNow())
            {
                codes.Remove(number);
            }
        }
    }

    private sealed record OpenCode(string Code, DateTimeOffset Expires, int TriesLeft);
}
