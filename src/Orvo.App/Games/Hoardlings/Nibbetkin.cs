using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>One of the eight Nibbetkins on the stage: its colour, the name the titles show, and its colour type.</summary>
public sealed class Nibbetkin(Colour color, string name, CollectableObjectTypes type) : Component
{
    public Colour color { get; } = color;

    public string name { get; } = name;

    public CollectableObjectTypes type { get; } = type;

    public Orvo.Engine.Animation.Animator Animator => Object.Require<Orvo.Engine.Animation.Animator>();
}
