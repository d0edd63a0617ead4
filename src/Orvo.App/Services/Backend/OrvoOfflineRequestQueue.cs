namespace OrvoFramework.OrvoNetwork;

/// <summary>The requests waiting to be sent again, oldest first; saved as "requests.txt".</summary>
public sealed class OrvoOfflineRequestQueue
{
    public List<OrvoOfflineRequest> Requests { get; set; } = [];
}
