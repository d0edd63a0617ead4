using System.Text.RegularExpressions;

namespace OrvoCore;

/// <summary>Addresses as the log may show them: every query value is blanked, since keys travel there.</summary>
public static partial class UrlForLog
{
    public static string Redact(string url) => QueryValue().Replace(url, "$1=…");

    [GeneratedRegex(@"([?&][^=&#]+)=[^&#]*")]
    private static partial Regex QueryValue();
}
