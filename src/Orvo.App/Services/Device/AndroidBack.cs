using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;

namespace OrvoFramework.Utility;

/// <summary>
/// The device's back key (Escape on a computer): on the intro screen it resets the intro's animator, anywhere
/// else it closes the app. It stays across scene loads.
/// </summary>
public sealed class AndroidBack : Component
{
    public const string IntroScene = "Intro";
    public const string ResetTrigger = "Reset";

    protected override void OnFirstFrame() => Runtime.Scenes.KeepAcrossLoads(Object);

    protected override void OnFrame()
    {
        if (!Runtime.Input.WasPressed(Key.Escape))
            return;
        if (Runtime.Scenes.ActiveScene?.Name != IntroScene)
            Runtime.Quit();
        else
            Object.Get<Animator>()?.SetTrigger(ResetTrigger);
    }
}
