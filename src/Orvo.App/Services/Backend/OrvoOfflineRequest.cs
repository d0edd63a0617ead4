namespace OrvoFramework.OrvoNetwork;

/// <summary>A request that failed in transport, kept to be sent again later.</summary>
public sealed class OrvoOfflineRequest
{
    public OrvoOfflineRequest()
    {
    }

    public OrvoOfflineRequest(string url, string method, string requestJson, DateTime startDate, string? authorization = null)
    {
        URL = url;
        Method = method;
        RequestJson = requestJson;
        StartDate = startDate;
        Authorization = authorization;
    }

    public string URL { get; set; } = "";

    public string Method { get; set; } = "";

    public string RequestJson { get; set; } = "";

    public string? Authorization { get; set; }

    /// <summary>When the request was queued, in UTC.</summary>
    public DateTime StartDate { get; set; }
}
