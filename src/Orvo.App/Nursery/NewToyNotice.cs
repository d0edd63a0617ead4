using Orvo.App.Kit.Controls;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>Cheers a newly revealed toy: a bubble saying so, and confetti, for a few seconds.</summary>
public sealed class NewToyNotice : Component
{
    public const float ShownSeconds = 3.5f;

    ARNurseryController? nursery;

    public SceneObject? Notice { get; set; }

    public SceneObject? Confetti { get; set; }

    protected override void OnFrame()
    {
        if (nursery is not null || InScene.Find<ARNurseryController>(this) is not { } found)
            return;
        nursery = found;
        nursery.Revealed += _ => StartRoutine(Cheer());
    }

    IEnumerator<Wait?> Cheer()
    {
        Notice?.SetActive(true);
        if (Confetti is not null)
            Kit.Controls.Confetti.Throw(Confetti);
        yield return Wait.Seconds(ShownSeconds);
        Notice?.SetActive(false);
    }
}
