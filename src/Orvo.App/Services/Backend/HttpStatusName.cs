using System.Net;

namespace OrvoCore;

/// <summary>Status codes as log lines write them: the reason's name without blanks ("BadRequest"), or the number.</summary>
public static class HttpStatusName
{
    public static string Of(int status) =>
        Enum.IsDefined(typeof(HttpStatusCode), status) ? ((HttpStatusCode)status).ToString() : status.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
