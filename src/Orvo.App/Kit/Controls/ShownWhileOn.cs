using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>Shows some objects only while a toggle is on: the ring and tick of a picked tile.</summary>
public sealed class ShownWhileOn(Toggle toggle, params SceneObject[] shown) : Component
{
    protected override void OnFrame()
    {
        foreach (var item in shown)
            if (item.ActiveSelf != toggle.IsOn)
                item.SetActive(toggle.IsOn);
    }
}
