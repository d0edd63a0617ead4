using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace OrvoFramework.OrvoGame;

/// <summary>How a tag colour is named on screen: the key of its name and the colour the name is written in.</summary>
public sealed record OrvoTag(OrvoTagType type, string localizationKey, Colour color)
{
    /// <summary>One entry for every colour value, the printed six and none, in the order of their values.</summary>
    public static IReadOnlyList<OrvoTag> All { get; } =
    [
        new(OrvoTagType.blue, "scanning_colour_blue", Colour.Hex("#2F7FD1")),
        new(OrvoTagType.green, "scanning_colour_green", Colour.Hex("#2FA35F")),
        new(OrvoTagType.orange, "scanning_colour_orange", Colour.Hex("#F28A2E")),
        new(OrvoTagType.purple, "scanning_colour_purple", Colour.Hex("#8A4FC9")),
        new(OrvoTagType.red, "scanning_colour_red", Colour.Hex("#E04E3C")),
        new(OrvoTagType.yellow, "scanning_colour_yellow", Colour.Hex("#E8A800")),
        new(OrvoTagType.none, "scanning_colour_any", Colour.Hex("#3B2A4D")),
    ];
}
