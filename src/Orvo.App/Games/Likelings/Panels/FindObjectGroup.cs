using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>One Wobblekin's favourite thing, found at the end of its branch: its names (text keys) and its sound.</summary>
public sealed class FindObjectGroup : Component
{
    public WobblekinType type { get; set; }

    public string wobblekinName { get; set; } = "";

    public string objectName { get; set; } = "";

    public string soundEffectName { get; set; } = "";
}
