using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>One of the eight Nibbetkins on the stage: its colour, the name the titles show, and its colour type.</summary>
public sealed class Nibbetkin(Colour color, string name, CollectableObjectTypes type) : Component
{
    public Colour color { get; } = color;

    public string name { get; } = name;

    /// <summary>
    /// The name in the letters of the app's language: the same name everywhere, written afresh only for an
    /// alphabet of its own; without words to hand, the name as it stands.
    /// </summary>
    public string NameIn(OrvoCore.Localization? texts)
    {
        var key = "hoardlings_name_" + name.ToLowerInvariant();
        return texts?.GetText(key) is { Length: > 0 } written && written != key ? written : name;
    }

    public CollectableObjectTypes type { get; } = type;

    public Orvo.Engine.Animation.Animator Animator => Object.Require<Orvo.Engine.Animation.Animator>();
}
