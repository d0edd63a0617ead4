namespace Orvo.Desktop.Devices.Playground;

/// <summary>One piece of the drawn playground: its picture, where it stands on the ground, which way it faces, and its tag's colour.</summary>
public sealed record PlaygroundSpot(string Equipment, string Tag, Vector2 Ground, float FacingDegrees);
