using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The care game's sounds and music, with the music turned down while the xylophone plays.</summary>
public sealed class QarvHoardlingsAudioServices : WobblekinsAudioService
{
    public const string TitleMusic = "BGM_TitleScreen";

    /// <summary>The lullaby of the goodnight at the end of a game.</summary>
    public const string GoodnightMusic = "BGM_Goodnight";
}
