using System.Net;
using System.Security.Cryptography;
using LiteNetLib.Layers;

namespace Brimfrost.Realtime;

/// <summary>
/// Seals every datagram of a client's link with a secret of that link, which the client makes and hands the server in its
/// <see cref="Hello"/>. A datagram that arrives without it is dropped before the link hears of it, so that someone who
/// knows a player's address and port, but cannot read the player's traffic, can neither speak for the player nor get the
/// link dropped.
/// </summary>
public class LinkSeal() : PacketLayerBase(SecretBytes)
{
    public const int SecretBytes = 16;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(SecretBytes);

    /// <summary>As the hello carries it.</summary>
    public string Secret => Convert.ToHexString(secret);

    /// <summary>The secret of a hello, or null when it carries none that could be one.</summary>
    public static byte[]? SecretOf(Hello hello) =>
        hello.Secret.Length == 2 * SecretBytes && hello.Secret.All(char.IsAsciiHexDigit) ? Convert.FromHexString(hello.Secret) : null;

    /// <summary>The length of the datagram without its seal; 0, which drops it, when the seal is not the secret.</summary>
    public static int Opened(byte[] data, int length, ReadOnlySpan<byte> secret) =>
        length >= SecretBytes && CryptographicOperations.FixedTimeEquals(data.AsSpan(length - SecretBytes, SecretBytes), secret)
            ? length - SecretBytes
            : 0;

    /// <summary>Seals a datagram in place, in the room that the transport leaves after it for this layer.</summary>
    public static int Sealed(byte[] data, int offset, int length, ReadOnlySpan<byte> secret)
    {
        secret.CopyTo(data.AsSpan(offset + length, SecretBytes));
        return length + SecretBytes;
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
        length = Opened(data, length, secret);

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
        length = Sealed(data, offset, length, secret);
}
