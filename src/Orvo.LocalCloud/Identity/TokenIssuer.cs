using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Orvo.LocalCloud.Identity;

/// <summary>
/// Anonymous users and their short-lived tokens. A user is whoever holds a secret, and the id is a digest of that secret,
/// so the service stores nothing about users and an id gives no way to a token.
/// </summary>
public sealed class TokenIssuer(TimeProvider clock)
{
    const int SecretLength = 64;
    const int UserIdLength = 28;
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    readonly ConcurrentDictionary<string, (string UserId, DateTimeOffset Expiry)> issued = new();

    /// <summary>Makes every token issued so far invalid.</summary>
    public void RevokeAll() => issued.Clear();

    internal static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    internal static bool IsSecret(string text) => IsHex(text, SecretLength);

    internal static bool IsUserId(string text) => IsHex(text, UserIdLength);

    internal static string UserIdOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..UserIdLength];

    internal string Issue(string userId)
    {
        var token = NewSecret();
        issued[token] = (userId, clock.GetUtcNow() + Lifetime);
        return token;
    }

    /// <summary>The user whose valid bearer token the request carries, or null.</summary>
    internal string? Authenticate(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
        && issued.TryGetValue(token, out var grant) && clock.GetUtcNow() < grant.Expiry
            ? grant.UserId
            : null;

    static bool IsHex(string text, int length) => text.Length == length && text.All(char.IsAsciiHexDigitLower);
}
