namespace OrvoFramework.Map;

/// <summary>Two numbers a map reports together: a position, or how far a view reaches, in degrees.</summary>
public readonly record struct MapPoint(double Latitude, double Longitude);
