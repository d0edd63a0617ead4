/*
 * Starts each request as a routine that waits for the transport's task, lets Failed separate "no
 * answer" from an answer of any status, and then runs one of the caller's callbacks. Posts that
 * need authorization share one cached token and its date: C_PostRequest has RefreshToken renew
 * them before it builds the header, and runs itself again with a higher attempt number after a
 * 401. The token comes from the identity manager's service, so a user has to be signed in before
 * such a post can get one.
 */
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// The app's way to its backend: the reachability probe, a GET, and a JSON POST that can carry the signed-in
/// user's identity token, posted once more after a 401. Requests run off the frame; their answers come back
/// as callbacks on the main thread. A request that gets no answer at all (no connection, or none within the
/// transport's time limit) is logged and calls back only a caller who asked to hear of it, with the reason.
/// Neither a token nor a body is ever logged.
/// </summary>
public sealed class WebRequest(Runtime runtime, IHttp http, Constants constants, OrvoNimbrelManager identity)
{
    const string Tag = nameof(WebRequest);
    const int Ok = 200;
    const int Unauthorized = 401;

    /// <summary>
    /// Measured from the last successful fetch: a token fetched at 10:00 is still used at 10:49 and
    /// replaced by the first authorized post from 10:50 on.
    /// </summary>
    readonly TimeSpan tokenRefreshThreshold = TimeSpan.FromMinutes(50);
    /// <summary>
    /// Bounds the repeats after a 401: a post started with attemptNum 0 is sent at most three
    /// times, with 1 at most twice, with 2 once.
    /// </summary>
    readonly int maxTokenRefreshAttempts = 2;

    string? nimbrelToken;
    /// <summary>
    /// Has no effect until the first token arrives, because an empty token already forces a fetch.
    /// </summary>
    DateTime nimbrelTokenRefreshTime = runtime.Clock.UtcNow;

    public void CheckConnectionToOrvoBackend(Action<bool>? callback)
    {
        // Here the callback runs before this method returns; on the other path it runs later, from
        // the routine.
        if (!http.InternetReachable)
        {
            runtime.Log.Warning(Tag, "CheckConnection", "Internet not reachable from device");
            callback?.Invoke(false);
            return;
        }
        runtime.Routines.Start(C_CheckConnectionToOrvoBackend(constants.BACKEND_INFO_URL, callback));
    }

    public void GetRequest(string url, Action<int, string>? callback, Action<string>? noAnswer = null) =>
        runtime.Routines.Start(C_GetRequest(url, callback, noAnswer));

    /// <summary>Posts a JSON body; the routine ends when the callback has run, or when no answer came.</summary>
    public Routine PostRequest(string url, string body, Action<int, string, string>? callback, bool requiresAuthorizationToken, int attemptNum, Action<string>? noAnswer = null) =>
        runtime.Routines.Start(C_PostRequest(url, body, callback, requiresAuthorizationToken, attemptNum, noAnswer));

    IEnumerator<Wait?> C_CheckConnectionToOrvoBackend(string url, Action<bool>? callback)
    {
        var request = http.Start(new HttpAsk("GET", url));
        yield return Wait.For(request);
        if (Failed(request, out var reason))
        {
            runtime.Log.Warning(Tag, "CheckConnection", "Network Error");
            runtime.Log.Warning(Tag, "CheckConnection", reason);
            callback?.Invoke(false);
            yield break;
        }
        // Only 200 counts as reachable; an answer such as 204 or 503 reports false.
        var reachable = request.Result.Status == Ok;
        runtime.Log.Warning(Tag, "CheckConnection", reachable ? "Connection to orvo backend validated" : "Unable to connect to orvo backend.");
        callback?.Invoke(reachable);
    }

    IEnumerator<Wait?> C_GetRequest(string url, Action<int, string>? callback, Action<string>? noAnswer)
    {
        var request = http.Start(new HttpAsk("GET", url));
        yield return Wait.For(request);
        if (Failed(request, out var reason))
        {
            runtime.Log.Warning(Tag, "GetRequest", $"{UrlForLog.Redact(url)}: {reason}");
            noAnswer?.Invoke(reason);
            yield break;
        }
        // Error statuses such as 404 or 500 arrive here too, so the caller must check the status.
        callback?.Invoke(request.Result.Status, request.Result.Text);
    }

    IEnumerator<Wait?> C_PostRequest(string url, string body, Action<int, string, string>? callback, bool requiresAuthorizationToken, int attemptNum, Action<string>? noAnswer)
    {
        var headers = new Dictionary<string, string>();
        if (requiresAuthorizationToken)
        {
            // The last attempt fetches a token however young the cached one is, since a 401 may
            // mean that the backend no longer accepts it. The wait must end before the header
            // below reads the field.
            if (nimbrelToken is not { Length: > 0 } || runtime.Clock.UtcNow - nimbrelTokenRefreshTime >= tokenRefreshThreshold || attemptNum >= maxTokenRefreshAttempts)
                yield return Wait.Run(RefreshToken(attemptNum));
            headers["Authorization"] = "Bearer " + nimbrelToken;
        }
        var request = http.Start(new HttpAsk("POST", url, body, headers));
        yield return Wait.For(request);
        if (Failed(request, out var reason))
        {
            runtime.Log.Warning(Tag, "PostRequest", $"{UrlForLog.Redact(url)}: {reason}");
            noAnswer?.Invoke(reason);
            yield break;
        }
        if (request.Result.Status == Unauthorized && requiresAuthorizationToken && attemptNum < maxTokenRefreshAttempts)
        {
            runtime.Log.Warning(Tag, "PostRequest", $"[Attempt {attemptNum + 1}] Attempting to send again.");
            // The inner run calls callback or noAnswer itself, so this one must stop afterwards or
            // the caller would be called twice. Waiting for it keeps the caller's routine alive
            // until the last attempt is over.
            yield return Wait.Run(C_PostRequest(url, body, callback, requiresAuthorizationToken, attemptNum + 1, noAnswer));
            yield break;
        }
        // A 401 on the last attempt is handed over like any other status.
        callback?.Invoke(request.Result.Status, request.Result.Text, body);
    }

    IEnumerator<Wait?> RefreshToken(int attemptNum)
    {
        Task<string> fetch;
        try
        {
            // The call may throw at once or return a task that fails later, so both are handled.
            // The wait stands outside the try because C# allows no yield return in a try block
            // with a catch.
            fetch = identity.Auth.GetIdToken(forceRefresh: true);
        }
        catch (Exception error)
        {
            NoToken(attemptNum, error);
            yield break;
        }
        yield return Wait.For(fetch);
        if (fetch.IsCompletedSuccessfully)
        {
            // Token and date change together and only on success; after a failure an empty or
            // overdue token is therefore fetched again by the next authorized post.
            nimbrelToken = fetch.Result;
            nimbrelTokenRefreshTime = runtime.Clock.UtcNow;
        }
        else if (fetch.Exception?.GetBaseException() is InvalidOperationException noUser)
        {
            NoToken(attemptNum, noUser);
        }
    }

    /// <summary>
    /// Only logs: the post still goes out, with whatever token the field holds.
    /// </summary>
    void NoToken(int attemptNum, Exception error)
    {
        runtime.Log.Warning(Tag, "PostRequest", $"[Attempt {attemptNum}] Could not generate nimbrel token, sending request with old or null token");
        runtime.Log.Warning(Tag, "PostRequest", $"[Attempt {attemptNum}] Exception {error.Message}");
    }

    static bool Failed(Task<HttpAnswer> request, out string reason)
    {
        // Call it only once the task has finished, as a running one would count as cancelled. A
        // cancelled task has no exception, hence the fixed text; GetBaseException gets the cause
        // out of the task's AggregateException.
        reason = request.IsCompletedSuccessfully ? "" : request.Exception?.GetBaseException().Message ?? "The request was cancelled.";
        return !request.IsCompletedSuccessfully;
    }
}
