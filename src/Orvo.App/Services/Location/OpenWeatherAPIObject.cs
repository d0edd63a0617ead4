namespace OrvoCore;

/// <summary>A weather answer: what the sky is doing, the temperature and the wind.</summary>
public sealed class OpenWeatherAPIObject
{
    public Coord? coord;
    public List<Weather> weather = [];
    public string? @base;
    public Main? main;
    public Wind? wind;
    public string? name;
}

/// <summary>Where the weather is.</summary>
public sealed class Coord
{
    public double lon;
    public double lat;
}

/// <summary>A word or two for the sky.</summary>
public sealed class Weather
{
    public string description = "";
}

/// <summary>Temperature, in degrees Fahrenheit, pressure and humidity.</summary>
public sealed class Main
{
    public double temp;
    public double pressure;
    public int humidity;
    public double temp_min;
    public double temp_max;
}

/// <summary>Wind speed in miles per hour, and its direction.</summary>
public sealed class Wind
{
    public double speed;
    public double deg;
}
