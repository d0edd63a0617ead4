namespace Orvo.Engine.Platform;

/// <summary>Sending without throwing: a request that can't even start fails its task like one that got no answer.</summary>
public static class HttpSending
{
    public static Task<HttpAnswer> Start(this IHttp http, HttpAsk ask)
    {
        try
        {
            return http.Send(ask);
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException or UriFormatException)
        {
            return Task.FromException<HttpAnswer>(new HttpRequestException(error.Message, error));
        }
    }
}
