using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Babies;

/// <summary>
/// Shows a Nibbetkin's eyelids: each lid covers its eye from the top down as far as the animator's "Eyelids"
/// says, or further while a blink (<see cref="Blink"/>, moved by the blink motions) closes it.
/// </summary>
public sealed class ChickEyelids : Component
{
    public List<SceneObject> Lids { get; set; } = [];

    /// <summary>The size of an eye the lids cover.</summary>
    public float EyeRadius { get; set; } = 0.03f;

    /// <summary>How far a blink has closed the eyes, 0 to 1.</summary>
    public float Blink { get; set; }

    /// <summary>How far the eyes are shut now.</summary>
    public float Closed { get; private set; }

    protected override void OnLateFrame()
    {
        var lids = Object.Get<Animator>()?.GetFloat(NibbetkinAnimationController.Eyelids) ?? 0f;
        Closed = Math.Clamp(MathF.Max(lids, Blink), 0.02f, 1f);
        foreach (var lid in Lids)
        {
            lid.Transform.LocalScale = new Vector3(1f, Closed, 1f);
            lid.Transform.LocalPosition = new Vector3(0f, EyeRadius * (1f - Closed), 0f);
        }
    }
}
