using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace OrvoCore.OrvoTagsight;

/// <summary>One colour the tag sight can ask for: the key of its name, the colour the name is written in, and the tag colour of the equipment.</summary>
public sealed record ColorStringTag(string text, Colour color, OrvoTagsightTag tag, OrvoTagType tagtype)
{
    /// <summary>One entry for each printed colour.</summary>
    public static IReadOnlyList<ColorStringTag> All { get; } =
        [.. OrvoFramework.OrvoGame.OrvoTag.All.Where(t => t.type != OrvoTagType.none)
            .Select(t => new ColorStringTag(t.localizationKey, t.color, Enum.Parse<OrvoTagsightTag>(t.type.ToString()), t.type))];
}
