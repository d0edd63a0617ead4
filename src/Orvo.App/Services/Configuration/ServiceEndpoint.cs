namespace Orvo.App.Services.Configuration;

/// <summary>Where one web service lives, and the key that it asks for.</summary>
public sealed record ServiceEndpoint
{
    /// <summary>The base address, with no closing slash. Empty leaves the work to the built-in local service.</summary>
    public string Address { get; init => field = Checked(value).TrimEnd('/'); } = "";

    public string Key { get; init; } = "";

    /// <summary>The key as the value of a query parameter.</summary>
    public string EscapedKey => Uri.EscapeDataString(Key);

    /// <summary>True when the built-in service answers, so that what comes back is sample data.</summary>
    public bool IsLocal { get; internal init; }

    /// <summary>Leaves the key out, so that logging the settings gives nothing away.</summary>
    public override string ToString() => Address;

    // Keys, tokens and a child's position travel to these addresses, so plain HTTP stays on this machine.
    static string Checked(string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback)))
            ? address
            : throw new FormatException("An address starts with https://, or with http:// for a service on this machine.");
}
