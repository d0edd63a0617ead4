using Orvo.Engine.Drawing;

namespace Orvo.Tests.Journeys;

/// <summary>Keeps the pictures a journey takes, by area and name.</summary>
public interface IShotSink
{
    void Save(string area, string name, PixelImage frame);
}
