using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.Utility;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Gives the device's ordinary buzz on each click of the button on its object.</summary>
public sealed class ButtonVibrate : Component
{
    protected override void OnFirstFrame()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += () => new VibrationFeedBackTypes(Runtime.Screen).Vibrate();
    }
}
