using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>Marks the object that holds the app's core; it does nothing itself.</summary>
public sealed class OrvoCoreRoot : Component;
