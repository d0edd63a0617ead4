namespace Orvo.LocalCloud;

/// <summary>What the local services are given by the program that starts them.</summary>
/// <param name="Folder">Where they keep their files. It is made when first needed.</param>
public sealed record CloudOptions(string Folder)
{
    /// <summary>The size that the stored events never exceed: the oldest make room.</summary>
    public long MaxEventBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>Reads the table of texts that the backend offers, or gives null when there is none.</summary>
    public Func<string?> LocalizationTable { get; init; } = () => null;

    /// <summary>The middle of the sample town.</summary>
    public (double Latitude, double Longitude) TownCentre { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The content the storage offers: a catalogue of packs and a folder of pictures for each; null offers none.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>When the offered content last changed; null takes the newest of its files' times.</summary>
    public DateTime? ContentTime { get; init; }

    /// <summary>How many bytes a second a download is sent at, so a person can watch it; 0 sends at once.</summary>
    public int DownloadPace { get; init; }

    /// <summary>The bytes sent at a time when a pace is set.</summary>
    public int DownloadChunk { get; init; } = 512;
}
