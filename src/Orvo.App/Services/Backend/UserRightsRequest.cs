using Newtonsoft.Json;

namespace OrvoFramework.OrvoNetwork;

/// <summary>
/// A parent's request to see or erase what the backend holds: the address to answer, the anonymous user and
/// the device. Posted compact, with these keys.
/// </summary>
public sealed class UserRightsRequest
{
    public string email { get; set; } = "";

    public string nimbrel_anon { get; set; } = "";

    public string nimbrel_kin_log { get; set; } = "";

    public string device_id { get; set; } = "";

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None);
}
