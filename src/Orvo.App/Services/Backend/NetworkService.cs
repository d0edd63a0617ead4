using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace OrvoFramework.OrvoNetwork;

/// <summary>
/// The app's JSON HTTP client. Every answer, of any status, reaches the caller with its status and text. A
/// POST or PUT with a body that gets no answer at all is kept in the offline queue, to be sent again while
/// it is less than a week old. Addresses are logged without their query values; bodies and the
/// Authorization value never are.
/// </summary>
public sealed class NetworkService(Runtime runtime, IHttp http, OrvoOfflineRequestQueue queue, IDataService data)
{
    public const string REQUEST_HEADER_CONTENT_TYPE_KEY = "Content-Type";
    public const string REQUEST_HEADER_CONTENT_TYPE_VALUE = "application/json";
    public const string REQUEST_HEADER_AUTHORIZATION = "Authorization";
    public const int DAYS_TO_KEEP_OFFLINE_REQUEST = 7;
    const string Tag = nameof(NetworkService);

    public OrvoOfflineRequestQueue Queue => queue;

    /// <summary>
    /// Starts the request and returns at once; the handler runs on the main thread when an answer comes, and
    /// <paramref name="noAnswer"/>, when given, with the reason when none does (the request is queued all the same).
    /// </summary>
    public Routine SendHttpRequestAsync(string url, string method, string? bodyJson, string? authorization, Action<int, string>? completeHandler, Action<string>? noAnswer = null) =>
        runtime.Routines.Start(ProcessRequestAsync(url, method, bodyJson, authorization, completeHandler, noAnswer, queueOnFailure: true));

    public void ProcessFailedRequest(string url, string method, string? bodyJson, string? authorization)
    {
        if (method is "POST" or "PUT" && !string.IsNullOrEmpty(bodyJson))
            StoreOfflineRequestQueue(url, method, bodyJson, authorization);
    }

    public void StoreOfflineRequestQueue(string url, string method, string bodyJson, string? authorization)
    {
        queue.Requests.Add(new OrvoOfflineRequest(url, method, bodyJson, runtime.Clock.UtcNow, authorization));
        data.Save<OrvoOfflineRequestQueue>();
    }

    /// <summary>
    /// Sends the queued requests again, oldest first, each after the last one's answer, dropping those older
    /// than a week. A request leaves the queue only once it is answered; one that gets no answer again goes to
    /// the end with a new date, and the chain stops until the next call.
    /// </summary>
    public Routine SendFailedPostRequests() => runtime.Routines.Start(ResendFailedPostRequests());

    IEnumerator<Wait?> ResendFailedPostRequests()
    {
        var stale = queue.Requests.RemoveAll(r => runtime.Clock.UtcNow - r.StartDate > TimeSpan.FromDays(DAYS_TO_KEEP_OFFLINE_REQUEST));
        if (stale > 0)
            data.Save<OrvoOfflineRequestQueue>();
        foreach (var request in queue.Requests.ToList())
        {
            var answered = false;
            yield return Wait.Run(ProcessRequestAsync(request.URL, request.Method, request.RequestJson, request.Authorization, (_, _) => answered = true, null, queueOnFailure: false));
            queue.Requests.Remove(request);
            if (!answered)
            {
                request.StartDate = runtime.Clock.UtcNow;
                queue.Requests.Add(request);
            }
            data.Save<OrvoOfflineRequestQueue>();
            if (!answered)
                yield break;
        }
    }

    IEnumerator<Wait?> ProcessRequestAsync(string url, string method, string? bodyJson, string? authorization, Action<int, string>? completeHandler, Action<string>? noAnswer, bool queueOnFailure)
    {
        var headers = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(authorization))
            headers[REQUEST_HEADER_AUTHORIZATION] = authorization;
        var body = method is "POST" or "PUT" && !string.IsNullOrEmpty(bodyJson) ? bodyJson : null;
        var request = http.Start(new HttpAsk(method, url, body ?? (method is "POST" or "PUT" ? "" : null), headers));
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            var reason = request.Exception?.GetBaseException().Message ?? "The request was cancelled.";
            runtime.Log.Warning(Tag, "Request", $"Async request: {UrlForLog(url)} returned with error: {reason}");
            if (queueOnFailure)
                ProcessFailedRequest(url, method, bodyJson, authorization);
            noAnswer?.Invoke(reason);
            yield break;
        }
        runtime.Log.Info(Tag, "Request", $"Async request: {UrlForLog(url)} returned with status {request.Result.Status}");
        completeHandler?.Invoke(request.Result.Status, request.Result.Text);
    }

    static string UrlForLog(string url) => OrvoCore.UrlForLog.Redact(url);
}
