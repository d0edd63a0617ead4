using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// The identity service over HTTP. Signing up once gives a user and a refresh secret, which is kept in the
/// app's private data folder (readable by this user only) so that the same user comes back in later runs.
/// The secret is exchanged for identity tokens and never logged.
/// </summary>
public sealed class HttpCloudIdentity(IHttp http, string address, string credentialFile) : ICloudIdentity
{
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
        try
        {
            if (File.Exists(credentialFile) && JsonConvert.DeserializeObject<JObject>(File.ReadAllText(credentialFile)) is { } saved
                && saved.Value<string>("userId") is { Length: > 0 } user && saved.Value<string>("refreshToken") is { Length: > 0 } key)
                return (user, key);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // An unreadable credential signs up a new anonymous user.
        }
        return null;
    }

    void WriteCredential((string UserId, string Secret) credential) =>
        AtomicFile.WriteText(credentialFile, JsonConvert.SerializeObject(new { userId = credential.UserId, refreshToken = credential.Secret }), isPrivate: true);
}
