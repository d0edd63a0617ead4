namespace Orvo.Tests.Journeys;

/// <summary>
/// How a journey is played: the app's language, the screen's size in pixels, and, when it takes pictures,
/// whether every frame is painted (as the window does) or only the frames its shots keep, which is many
/// times faster and shows the same screens.
/// </summary>
public sealed record JourneyOptions(string Language = "en", int Width = 1136, int Height = 640, bool PaintEveryFrame = true);
