using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>A tag was seen inside the care game's own scene: its colour and the tag's object.</summary>
public sealed class HoardlingsTagFoundSignal : Signal<OrvoTagType, SceneObject>;
