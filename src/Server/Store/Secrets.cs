using System.Security.Cryptography;
using System.Text;

namespace Brimfrost.Server;

internal static class Secrets
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Random letters and digits; the default length holds 256 bits.</summary>
    public static string Create(int length = 43) => RandomNumberGenerator.GetString(Alphabet, length);

    /// <summary>
    /// What the store keeps of a secret. The prefix keeps a key's digest from being the next key of its chain.
    /// </summary>
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes("stored:" + secret));

    public static string NextKey(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
