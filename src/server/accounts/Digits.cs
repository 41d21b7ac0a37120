using System.Security.Cryptography;

namespace Tramello.Server;

/// <summary>Texts that a player can type on the keypad.</summary>
internal static class Digits
{
    public static string Random(int count) => RandomNumberGenerator.GetString("0123456789", count);

    public static bool IsPhoneNumber(string text) => text.Length is 8 or 11 && text.All(char.IsAsciiDigit);
}
