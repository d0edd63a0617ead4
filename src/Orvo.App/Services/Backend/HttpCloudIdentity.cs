using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// The identity service over HTTP. Signing up once gives a user and a refresh secret, which is kept in the
/// app's private data folder (readable by this user only) so that the same user comes back in later runs.
/// The secret is exchanged for identity tokens and never logged. A kept credential that can't be read is
/// reported through <paramref name="warn"/> (without its contents) and a new anonymous user is signed up.
/// </summary>
public sealed class HttpCloudIdentity(IHttp http, string address, string credentialFile, Action<string>? warn = null) : ICloudIdentity
{
    /// <summary>A user id and a secret are a few dozen characters.</summary>
    const long CredentialLimit = 64 * 1024;

    string? secret;

    public CloudUser? CurrentUser { get; private set; }

    public async Task<CloudUser> SignInAnonymously(CancellationToken cancel = default)
    {
        var stored = ReadCredential();
        if (stored is null)
        {
            var answer = await http.Send(new HttpAsk("POST", address + "/sign-up", "{}"), cancel).ConfigureAwait(false);
            var body = Expect(answer, "sign-up");
            stored = (body.Value<string>("userId") ?? "", body.Value<string>("refreshToken") ?? "");
            if (stored.Value.UserId.Length == 0 || stored.Value.Secret.Length == 0)
                throw new InvalidOperationException("The identity service's sign-up answer has no user.");
            WriteCredential(stored.Value);
        }
        secret = stored.Value.Secret;
        CurrentUser = new CloudUser(stored.Value.UserId, "anonymous");
        return CurrentUser;
    }

    public async Task<string> GetIdToken(bool forceRefresh, CancellationToken cancel = default)
    {
        if (CurrentUser is null || secret is null)
            throw new InvalidOperationException("No user is signed in.");
        var request = JsonConvert.SerializeObject(new { refreshToken = secret });
        var answer = await http.Send(new HttpAsk("POST", address + "/token", request), cancel).ConfigureAwait(false);
        return Expect(answer, "token").Value<string>("idToken") ?? throw new InvalidOperationException("The token answer has no token.");
    }

    static JObject Expect(HttpAnswer answer, string step) =>
        answer.Status == 200 && JsonConvert.DeserializeObject(answer.Text) is JObject body
            ? body
            : throw new InvalidOperationException($"The identity service's {step} answered {HttpStatusName.Of(answer.Status)}.");

    (string UserId, string Secret)? ReadCredential()
    {
        if (!File.Exists(credentialFile) && !Directory.Exists(credentialFile) && new FileInfo(credentialFile).LinkTarget is null)
            return null;
        try
        {
            if (JsonConvert.DeserializeObject<JObject>(DataFile.ReadAllText(credentialFile, CredentialLimit)) is { } saved
                && saved["userId"] is JValue { Value: string { Length: > 0 } user } && saved["refreshToken"] is JValue { Value: string { Length: > 0 } key })
                return (user, key);
            warn?.Invoke($"{credentialFile} holds no user, so a new anonymous user is signed up");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"{credentialFile} can't be read ({error.GetType().Name}), so a new anonymous user is signed up");
        }
        return null;
    }

    void WriteCredential((string UserId, string Secret) credential)
    {
        try
        {
            AtomicFile.WriteText(credentialFile, JsonConvert.SerializeObject(new { userId = credential.UserId, refreshToken = credential.Secret }), isPrivate: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The user lasts for this run; the next one signs up another.
            warn?.Invoke($"{credentialFile} can't be written, so this user is kept for this run only: {error.Message}");
        }
    }
}
