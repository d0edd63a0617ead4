using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra;

/// <summary>A secret thing to act out: the key of its name, what to do, its picture in the scene and its sound.</summary>
public sealed record GuessItem(string ItemName, string ItemAction, SceneObject Item, string ItemAudioID);
