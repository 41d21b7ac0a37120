using System.Security.Cryptography;
using System.Text;

namespace Tramello.Server;

/// <summary>The codes with which clients sign in. They are long and random, so a fast hash is enough to store them.</summary>
internal sealed class LoginCodes
{
    private const int HexDigits = 64;

    private readonly Store store;

    public LoginCodes(Store store)
    {
        this.store = store;
        store.Define("""
            CREATE TABLE IF NOT EXISTS login_codes (
                hash BLOB PRIMARY KEY,
                account_id INTEGER NOT NULL,
                is_superseded INTEGER NOT NULL DEFAULT 0)
            """);
    }

    /// <summary>Makes the account's one valid code. Earlier ones are kept, to tell their holders why they are refused.</summary>
    public string Issue(long accountId)
    {
        var code = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        store.Execute($"UPDATE login_codes SET is_superseded = 1 WHERE account_id = {accountId}");
        store.Execute($"INSERT INTO login_codes (hash, account_id) VALUES ({Hash(code)}, {accountId})");
        return code;
    }

    public Holder? Find(string code) => store.Find(
        $"SELECT account_id, is_superseded FROM login_codes WHERE hash = {Hash(code)}",
        row => new Holder(row.GetInt64(0), row.GetBoolean(1)));

    public void RevokeAll(long accountId) => store.Execute($"DELETE FROM login_codes WHERE account_id = {accountId}");

    private static byte[] Hash(string code) => SHA256.HashData(Encoding.UTF8.GetBytes(code));

    public sealed record Holder(long AccountId, bool IsSuperseded);
}
