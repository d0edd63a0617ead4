using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Hidlo;

/// <summary>Hide-and-seek's sounds and music, found by the scene object's name "HidloAudioService".</summary>
public sealed class QarvHidloAudioService : GameAudioService
{
    public const string ObjectName = "HidloAudioService";
    public const string Music = "Theme";
    public const string Button = "GenericButton";
}
