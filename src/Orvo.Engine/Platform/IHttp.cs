namespace Orvo.Engine.Platform;

/// <summary>
/// The way out to web services. A request that gets an answer, of any status, completes with it; one that
/// gets none (no connection, a timeout, a refused port) fails with <see cref="HttpRequestException"/>.
/// </summary>
public interface IHttp
{
    Task<HttpAnswer> Send(HttpAsk request, CancellationToken cancel = default);

    /// <summary>
    /// Starts a request and completes once the answer's headers have arrived, leaving its body to be read as it
    /// comes. A transport that can't stream says so by failing.
    /// </summary>
    Task<HttpStream> Open(HttpAsk request, CancellationToken cancel = default) =>
        Task.FromException<HttpStream>(new NotSupportedException("This transport can't stream an answer."));

    /// <summary>Whether the device thinks it can reach the internet at all.</summary>
    bool InternetReachable { get; }
}

/// <summary>A request: method, address, an optional JSON body and headers.</summary>
public sealed record HttpAsk(string Method, string Url, string? Body = null, IReadOnlyDictionary<string, string>? Headers = null);

/// <summary>An answer: the status code and the text of the body.</summary>
public sealed record HttpAnswer(int Status, string Text);
