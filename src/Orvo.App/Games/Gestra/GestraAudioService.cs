using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's sounds and music.</summary>
public sealed class GestraAudioService : GameAudioService
{
    public const string Music = "make_believe";
}
