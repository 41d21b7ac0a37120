using System.Security.Cryptography;
using System.Text.Json;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Writes and validates the test store's receipts, which are signed with a key made for this installation.</summary>
public static class Receipts
{
    private const string KeyName = "ReceiptKey";
    private const int KeyBytes = 32;

    public static string Issue(params Purchase[] purchases)
    {
        var contents = JsonSerializer.SerializeToUtf8Bytes(purchases);
        return $"{Convert.ToBase64String(contents)}.{Convert.ToBase64String(Sign(contents))}";
    }

    /// <exception cref="CryptographicException">The receipt was altered, or comes from another installation.</exception>
    /// <exception cref="FormatException">The text is no receipt at all.</exception>
    public static Purchase[] Validate(string receipt)
    {
        if (receipt.Split('.') is not [var body, var signature])
        {
            throw new FormatException("A receipt has a body and a signature.");
        }

        var contents = Convert.FromBase64String(body);
        if (!CryptographicOperations.FixedTimeEquals(Sign(contents), Convert.FromBase64String(signature)))
        {
            throw new CryptographicException("The receipt's signature does not match.");
        }

        return JsonSerializer.Deserialize<Purchase[]>(contents)!;
    }

    private static byte[] Sign(byte[] contents)
    {
        var store = Device.ProtectedStore;
        if (!store.Has(KeyName))
        {
            store.SetString(KeyName, Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes)));
            store.Save();
        }

        return HMACSHA256.HashData(Convert.FromBase64String(store.GetString(KeyName)), contents);
    }
}
