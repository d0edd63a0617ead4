/*
 * Sends web requests over one shared HttpClient, in two ways. Send reads the whole body as text
 * and frees message and response itself. Open returns once the headers are in and hands both to
 * the HttpStream, whose disposal frees them. Either way an answer of any status is returned, while
 * the client's own timeout becomes an HttpRequestException.
 */
using System.Text;

namespace Orvo.Engine.Platform;

/// <summary>Web requests through the system's HTTP stack, each limited in time so a hung service can't hold the app.</summary>
public sealed class HttpClientTransport(TimeSpan timeout) : IHttp, IDisposable
{
    readonly HttpClient client = new() { Timeout = timeout };

    public bool InternetReachable { get; set; } = true;

    public async Task<HttpAnswer> Send(HttpAsk request, CancellationToken cancel = default)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body is not null)
            message.Content = new StringContent(request.Body, Encoding.UTF8, "application/json");
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            message.Headers.TryAddWithoutValidation(name, value);
        try
        {
            using var response = await client.SendAsync(message, cancel).ConfigureAwait(false);
            return new HttpAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false));
        }
        catch (TaskCanceledException error) when (!cancel.IsCancellationRequested)
        {
            // HttpClient reports its timeout as a cancellation too; the filter above lets the
            // caller's own cancel pass through unchanged.
            throw new HttpRequestException($"No answer within {timeout.TotalSeconds:0.#} s", error);
        }
    }

    public async Task<HttpStream> Open(HttpAsk request, CancellationToken cancel = default)
    {
        // Not in a using: on success the message must outlive this method, so only the catch
        // blocks dispose it here.
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            message.Headers.TryAddWithoutValidation(name, value);
        try
        {
            // Completes at the headers, so the client's timeout covers the wait for them but not
            // the later reading of the body.
            var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            return new HttpStream((int)response.StatusCode, response.Content.Headers.ContentLength, body, new Both(response, message));
        }
        catch (TaskCanceledException error) when (!cancel.IsCancellationRequested)
        {
            message.Dispose();
            throw new HttpRequestException($"No answer within {timeout.TotalSeconds:0.#} s", error);
        }
        catch
        {
            message.Dispose();
            throw;
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Lets the stream's single owner free response and message together.
    /// </summary>
    sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            first.Dispose();
            second.Dispose();
        }
    }
}
