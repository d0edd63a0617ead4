using Orvo.Engine.Input;
using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Shows its object's children only while the device has no touch screen: keycap hints are for a keyboard's
/// player, and go the moment a real finger is seen.
/// </summary>
public sealed class HiddenOnTouchScreens : Component
{
    bool? shown;

    protected override void OnFrame()
    {
        var show = !Runtime.Service<StandIns>().HasTouchScreen;
        if (show == shown)
            return;
        shown = show;
        foreach (var child in Object.Children)
            child.SetActive(show);
        if (Object.Get<Orvo.Engine.UI.Graphic>() is { } backing)
            backing.Enabled = show;
    }
}
