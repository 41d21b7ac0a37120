namespace Tramello.Shell;

/// <summary>How many characters the entries of the account and credit panels have at most.</summary>
internal static class FieldLength
{
    public const int Phone = 11;
    public const int Password = 12;
    public const int SmsCode = 4;
    public const int Name = 16;
    public const int PartnerCode = 4;
    public const int Amount = 7;
    public const int CardNumber = 9;
    public const int CardPassword = 8;

    private const int ShortPhone = 8;

    public static bool FitsPhone(string number) => number.Length is ShortPhone or Phone;
}
