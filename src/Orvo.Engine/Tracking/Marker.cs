namespace Orvo.Engine.Tracking;

/// <summary>A marker found in a picture. The corners are those of its black border, named as they lie on the upright card.</summary>
public readonly record struct Marker(MarkerPattern Pattern, Quad Corners);
