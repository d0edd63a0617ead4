using Orvo.App.Kit.Controls;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// Cheers a newly revealed toy: a bubble saying so, and confetti, for a few seconds. The bubble stands aside
/// while the camera is against a wall, whose arrow and words take the same middle of the screen.
/// </summary>
public sealed class NewToyNotice : Component
{
    public const float ShownSeconds = 3.5f;

    ARNurseryController? nursery;
    ARRoomGameController? room;
    bool cheering;

    public SceneObject? Notice { get; set; }

    public SceneObject? Confetti { get; set; }

    protected override void OnFrame()
    {
        if (nursery is not null || InScene.Find<ARNurseryController>(this) is not { } found)
            return;
        nursery = found;
        nursery.Revealed += _ => StartRoutine(Cheer());
    }

    protected override void OnLateFrame()
    {
        // The room is looked for only while there is a cheer to place: a nursery shown without one never searches.
        if (cheering)
            room ??= InScene.Find<ARRoomGameController>(this);
        var shown = cheering && room?.AtWall != true;
        if (Notice is not null && Notice.ActiveSelf != shown)
            Notice.SetActive(shown);
    }

    IEnumerator<Wait?> Cheer()
    {
        cheering = true;
        if (Confetti is not null)
            Kit.Controls.Confetti.Throw(Confetti);
        yield return Wait.Seconds(ShownSeconds);
        cheering = false;
    }
}
