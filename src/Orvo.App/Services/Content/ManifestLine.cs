namespace Orvo.App.Services.Content;

/// <summary>One file of the content manifest: its bare name, a digest of its text, whether only a request fetches it, and when it last changed.</summary>
public sealed class ManifestLine
{
    public string FileName { get; set; } = "";

    public string HashCode { get; set; } = "";

    public bool OptionalDownload { get; set; }

    public DateTime TimeStamp { get; set; }
}
