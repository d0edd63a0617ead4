using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The root's transitions: it runs the effect a request's profile names and lifts it on request, or by itself
/// when the next scene has loaded if the request says so.
/// </summary>
public sealed class TransitionView : View
{
    public List<OrvoTransition> transitionList { get; } = [];

    /// <summary>The effect covering the screen, or null.</summary>
    public OrvoTransition? activeTransition { get; private set; }

    public TransitionEndSignal? TransitionEndSignal { get; set; }

    /// <summary>The root's circle wipe, which reward moments run directly.</summary>
    public FadeCircle? fadeCircle { get; set; }

    public void StartTransition(TransitionSettings settings)
    {
        var type = settings.transitionProfile.TransitionType;
        activeTransition = transitionList.Find(t => t.transitionType == type);
        if (activeTransition is null)
        {
            Runtime.Log.Error(nameof(TransitionView), nameof(StartTransition), $"Transition {type} not found. Defaulting to null transition.");
            return;
        }
        activeTransition.SetupAndStartTransition(settings);
        if (settings.finishOnSceneLoad)
            Runtime.Scenes.SceneLoaded += OnSceneLoaded;
    }

    public void FinishTransition()
    {
        activeTransition?.FinishTransition();
        activeTransition = null;
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        TransitionEndSignal?.Dispatch();
    }

    protected override void OnDestroyed()
    {
        Runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }
}
