using Orvo.App.Scanning.Tagsight;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>The tag camera of a game's own screen, for a game that looks for tags without leaving: its mediator starts and stops it.</summary>
public sealed class TagsightView : View
{
    public TagsightCamera? Camera { get; set; }
}
