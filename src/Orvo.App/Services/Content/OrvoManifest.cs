namespace Orvo.App.Services.Content;

/// <summary>The list of content files with their time stamps, and the time stamp of the whole list.</summary>
public sealed class OrvoManifest
{
    public List<ManifestLine> Lines { get; set; } = [];

    public DateTime TimeStamp { get; set; }

    /// <summary>The line of that file, or null when the manifest doesn't list it.</summary>
    public ManifestLine? Line(string fileName) => Lines.FirstOrDefault(line => line.FileName == fileName);

    /// <summary>Date-times are compared by their calendar value, whatever zone they were written in.</summary>
    public static bool IsLater(DateTime a, DateTime b) =>
        DateTime.SpecifyKind(a, DateTimeKind.Unspecified) > DateTime.SpecifyKind(b, DateTimeKind.Unspecified);
}
