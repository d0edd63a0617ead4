using System.Globalization;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>The weather at one moment, in the form a parents' panel would show it.</summary>
public sealed class OrvoWeatherInfo
{
    public DateTime TimeStamp { get; set; }

    public float Temperature { get; set; }

    public string WeatherDescription { get; set; } = "";

    public float WindSpeed { get; set; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[OrvoWeatherInfo: TimeStamp={0}, Temperature={1}, WeatherDescription={2}, WindSpeed={3}]", TimeStamp, Temperature, WeatherDescription, WindSpeed);
}
