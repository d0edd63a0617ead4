using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Likelings;

/// <summary>The dice board game's sounds and music.</summary>
public sealed class QarvLikelingsAudioService : WobblekinsAudioService
{
    public const string Music = "LK_BGM_Main";
}
