/*
 * Sends a weather request for a position and turns the answer into an analytics event.
 * TrackWeather decides whether and where to ask, then passes ReceiveWeatherFromAPI to the web
 * request as its callback. The two share lastWeatherCheck: the first reads it, the second sets it
 * only once an event is sent, so a failed or unusable answer doesn't hold back the next call.
 */
using System.Globalization;
using Newtonsoft.Json;
using Orvo.Engine;

namespace OrvoCore;

/// <summary>Asks for the weather where the child plays, at most once an hour, and reports it as an analytics event.</summary>
public sealed class WeatherService(Runtime runtime, WebRequest web, OrvoEventManager events, string weatherAddress, string key, Func<Vector2> lastKnownPosition)
{
    const string Tag = nameof(WeatherService);
    const int minutesToWaitForNextCheck = 60;

    /// <summary>
    /// The earliest date puts the first call far past the 60 minutes, so it isn't skipped.
    /// </summary>
    DateTime lastWeatherCheck = DateTime.MinValue;

    /// <summary>The request address, with the latitude as {0} and the longitude as {1}.</summary>
    public string WEATHER_API_URL { get; } = weatherAddress + "/data/2.5/weather?lat={0}&lon={1}&units=imperial&appid=" + Uri.EscapeDataString(key);

    /// <summary>Looks up the weather at a position: latitude first, longitude second.</summary>
    public void TrackWeather(Vector2 location)
    {
        // The limit itself still skips: 60.0 minutes returns, 60.1 goes on.
        if ((runtime.Clock.UtcNow - lastWeatherCheck).TotalMinutes <= minutesToWaitForNextCheck)
        {
            runtime.Log.Info(Tag, "TrackWeather", $"Last weather check was less than {minutesToWaitForNextCheck} minutes ago. Skipping request.");
            return;
        }
        if (location == Vector2.Zero)
        {
            runtime.Log.Info(Tag, "TrackWeather", "Location stored on OrvoDeviceSession is zero. Trying to get manual location.");
            location = lastKnownPosition();
            if (location == Vector2.Zero)
            {
                runtime.Log.Info(Tag, "TrackWeather", "Manual location is still zero. Skipping request.");
                return;
            }
        }
        // The invariant culture keeps the decimal point; a comma culture would write 48.5 as 48,5
        // in the address.
        web.GetRequest(string.Format(CultureInfo.InvariantCulture, WEATHER_API_URL, location.X, location.Y), ReceiveWeatherFromAPI);
    }

    public void ReceiveWeatherFromAPI(int responseCode, string jsonObject)
    {
        if (responseCode != 200)
        {
            runtime.Log.Warning(Tag, "ReceiveWeatherFromAPI", $"Error Code: {HttpStatusName.Of(responseCode)}");
            return;
        }
        try
        {
            // A null answer, an empty weather list or a missing main or wind ends here with no
            // event; of several weather entries the first counts.
            if (JsonConvert.DeserializeObject<OpenWeatherAPIObject>(jsonObject) is not { weather: [var sky, ..], main: { } main, wind: { } wind })
                return;
            events.SendWeatherEvent(sky.description, main.temp, wind.speed);
            lastWeatherCheck = runtime.Clock.UtcNow;
        }
        catch (JsonException error)
        {
            runtime.Log.Warning(Tag, "ReceiveWeatherFromAPI", $"The answer can't be read: {error.Message}");
        }
    }
}
