using Orvo.App.Kit.Cast;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The character cheers each time it is shown: the happy child of the equipment choice.</summary>
public sealed class CheersOnShow : Component
{
    protected override void OnActivated() => Object.GetInChildren<Character>()?.Cheer();
}
