using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Starts a ring's loop at the point its parent is turned to, so dots round a circle pulse in a wave.</summary>
public sealed class MiniCircle : Component
{
    public const string LoopState = "Loop";

    protected override void OnActivated()
    {
        var turn = Object.Parent?.Transform.LocalEuler.Z ?? 0f;
        Object.Get<Animator>()?.Play(LoopState, 0, turn / 360f);
    }
}
