namespace Orvo.Tests.Journeys;

/// <summary>How a journey is played: the app's language and the screen's size in pixels.</summary>
public sealed record JourneyOptions(string Language = "en", int Width = 1136, int Height = 640);
