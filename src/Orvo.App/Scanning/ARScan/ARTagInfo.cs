using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>How the reward-box scan shows a colour to find: its name's key, the colour it is written in, and the printed tag's picture.</summary>
public sealed record ARTagInfo(OrvoTagType TagType, Colour TagColor, string TagTextKey, Picture TagIcon)
{
    /// <summary>One entry for each printed colour.</summary>
    public static IReadOnlyList<ARTagInfo> All { get; } =
        [.. OrvoTag.All.Where(t => t.type != OrvoTagType.none).Select(t => new ARTagInfo(t.type, t.color, t.localizationKey, new Picture($"tags/{t.type}")))];
}
