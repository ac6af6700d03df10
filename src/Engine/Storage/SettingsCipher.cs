using System.Security.Cryptography;
using System.Text;

namespace Brimfrost.Engine;

/// <summary>AES-GCM under a key derived from a password. A sealed text is the nonce, the tag, then the cipher text.</summary>
internal sealed class SettingsCipher(string password, string salt)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    // The password comes from configuration, not from a person, so more rounds would only slow the start.
    private const int Rounds = 10_000;

    private readonly byte[] key =
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Rounds, HashAlgorithmName.SHA256, 32);

    public byte[] Encrypt(byte[] plain)
    {
        var result = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(result.AsSpan(0, NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(result.AsSpan(0, NonceSize), plain, result.AsSpan(HeaderSize), result.AsSpan(NonceSize, TagSize));
        return result;
    }

    public byte[] Decrypt(byte[] content)
    {
        if (content.Length < HeaderSize)
            throw new CryptographicException("It is cut short.");

        var plain = new byte[content.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(content.AsSpan(0, NonceSize), content.AsSpan(HeaderSize), content.AsSpan(NonceSize, TagSize), plain);
        return plain;
    }
}
