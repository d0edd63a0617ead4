/*
 * Carries a weather reading as text: the public constructor passes WEATHER and the context to
 * Event and wraps the three strings in the payload.
 */
namespace OrvoCore;

/// <summary>The weather where the device is.</summary>
public sealed class WeatherEvent : Event
{
    public WeatherEventData weather = null!;

    WeatherEvent()
    {
    }

    public WeatherEvent(EventContext context, string weather_description, string temperature, string wind)
        : base(EventTypes.WEATHER, context) => weather = new WeatherEventData(weather_description, temperature, wind);
}

/// <summary>The payload of a weather event.</summary>
public sealed class WeatherEventData
{
    public string description = null!;
    /// <summary>
    /// Already formatted by SendWeatherEvent, so 21.46 arrives as "21.5" or, in a culture with a
    /// decimal comma, "21,5".
    /// </summary>
    public string temp = null!;
    public string windSpeed = null!;

    WeatherEventData()
    {
    }

    public WeatherEventData(string weather_description, string temperature, string wind)
    {
        description = weather_description;
        temp = temperature;
        windSpeed = wind;
    }
}
