namespace Orvo.App.Services.Configuration;

/// <summary>The position that a computer reports in place of a satellite fix. By default it is the middle of the sample town.</summary>
public sealed record LocationSettings
{
    public bool Enabled { get; init; } = true;

    public float Latitude { get; init => field = Within(value, 90); } = 53.2734f;

    public float Longitude { get; init => field = Within(value, 180); } = -7.7783f;

    static float Within(float degrees, int limit) =>
        Math.Abs(degrees) <= limit ? degrees : throw new FormatException($"The value must lie between -{limit} and {limit} degrees.");
}
