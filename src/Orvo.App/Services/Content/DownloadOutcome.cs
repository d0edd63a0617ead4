namespace Orvo.App.Services.Content;

/// <summary>How a download ended: with the file in place, cancelled, or failed (offline when no answer came), and why.</summary>
public sealed record DownloadOutcome(bool Arrived, bool Cancelled, bool Offline, string Reason)
{
    public static readonly DownloadOutcome Done = new(true, false, false, "");

    public static readonly DownloadOutcome Stopped = new(false, true, false, "cancelled");

    public static DownloadOutcome NoAnswer(string reason) => new(false, false, true, reason);

    public static DownloadOutcome Refused(string reason) => new(false, false, false, reason);
}
