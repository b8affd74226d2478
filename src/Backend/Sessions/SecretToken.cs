using System.Security.Cryptography;
using System.Text;

namespace Vellimo.Backend.Sessions;

/// <summary>
/// Random tokens and the hashes they are kept under. A token is 256 random bits; the store sees only its
/// SHA-256, so a copy of the database opens no session. Custom ids, the other secret the game sends, are
/// hashed the same way: they are random 128-bit texts, so a plain hash cannot be reversed by guessing.
/// </summary>
internal static class SecretToken
{
    public static string New() => Base64Url(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A new player id: 64 random bits as 16 upper-case hex digits.</summary>
    public static string NewPlayerId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
