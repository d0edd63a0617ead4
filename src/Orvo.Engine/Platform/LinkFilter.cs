namespace Orvo.Engine.Platform;

/// <summary>
/// Which addresses the app may hand to the system: web pages and mail only. Anything else (a file, a script,
/// another app's scheme) could start a program on the family's computer.
/// </summary>
public static class LinkFilter
{
    static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)
        && Schemes.Contains(uri.Scheme)
        && (uri.Scheme == Uri.UriSchemeMailto ? uri.UserInfo != "" || address.Contains('@') : uri.Host != "");
}
