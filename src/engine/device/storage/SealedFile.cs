/*
 * Encrypts content on its way to disk and checks it on the way back, through the two hooks that
 * StoreFile calls. A failed tag check or a short file throws an exception that Read catches,
 * setting the file aside.
 */
using System.Security.Cryptography;

namespace Tramello.Engine;

/// <summary>A store file under AES-GCM, laid out as nonce, tag, cipher text.</summary>
internal sealed class SealedFile(string path, byte[] key) : StoreFile(path)
{
    public const int KeyBytes = 32;

    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    protected override byte[] Encode(byte[] content)
    {
        var stored = new byte[HeaderBytes + content.Length];
        var nonce = stored.AsSpan(0, NonceBytes);
        // GCM breaks down if a nonce repeats under one key, so each write draws its own.
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Encrypt(nonce, content, stored.AsSpan(HeaderBytes), stored.AsSpan(NonceBytes, TagBytes));
        return stored;
    }

    protected override byte[] Decode(byte[] stored)
    {
        // Exactly 28 bytes pass, as sealed empty content does.
        if (stored.Length < HeaderBytes)
        {
            throw new FormatException("The file is cut short.");
        }

        var content = new byte[stored.Length - HeaderBytes];
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Decrypt(stored.AsSpan(0, NonceBytes), stored.AsSpan(HeaderBytes), stored.AsSpan(NonceBytes, TagBytes), content);
        return content;
    }
}
