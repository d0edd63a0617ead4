namespace Orvo.Tests.Journeys;

/// <summary>
/// A walk through the app as a list of steps (tap, wait, look), filed under an area. It plays as a test
/// with nothing drawn, and under <c>Workbench shots</c> with a picture saved at each <see cref="JourneyRun.Shot"/>.
/// </summary>
public sealed record Journey(string Area, string Name, Action<JourneyRun> Play)
{
    public override string ToString() => $"{Area}/{Name}";
}
