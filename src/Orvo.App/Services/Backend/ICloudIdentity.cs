namespace OrvoCore;

/// <summary>
/// The cloud identity service: anonymous sign-in, the signed-in user, and short-lived identity tokens for
/// the backend. Its tasks may complete on any thread.
/// </summary>
public interface ICloudIdentity
{
    Task<CloudUser> SignInAnonymously(CancellationToken cancel = default);

    CloudUser? CurrentUser { get; }

    /// <summary>A fresh identity token for the current user.</summary>
    /// <exception cref="InvalidOperationException">No user is signed in.</exception>
    Task<string> GetIdToken(bool forceRefresh, CancellationToken cancel = default);
}

/// <summary>A signed-in user: the id that analytics carry, and a name for the log.</summary>
public sealed record CloudUser(string UserId, string DisplayName);
