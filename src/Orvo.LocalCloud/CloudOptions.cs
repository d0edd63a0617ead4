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

    /// <summary>The typeface file the sample town's names are drawn in; without one the system's default.</summary>
    public string? MapFont { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
