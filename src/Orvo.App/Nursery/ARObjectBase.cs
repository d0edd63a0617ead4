using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>A part of the room that can be walked into: some of its pieces show only while the camera is inside it.</summary>
public class ARObjectBase : Component
{
    public List<SceneObject> disableableObj { get; set; } = [];

    public List<InSideVisible> visible { get; set; } = [];

    /// <summary>While set, the object ignores its triggers; its appearing clears it.</summary>
    public bool notYetVis { get; set; }

    protected AudioServices? audioService { get; private set; }

    protected override void OnCreated() => audioService = Games.Framework.SceneSearch.Find<AudioServices>(Runtime);

    public void InsideVisible()
    {
        if (notYetVis)
            return;
        var inside = visible.Exists(v => v.isTriggered);
        foreach (var piece in disableableObj)
        {
            // A piece that goes keeps its motion's place, to go on from there when it comes back.
            if (!inside && piece.ActiveSelf)
                foreach (var motion in piece.GetAllInChildren<Rendering.ARAnimationBase>())
                    motion.OnAnimDisable();
            piece.SetActive(inside);
        }
    }

    /// <summary>Shows all the object's pieces, and from now on heeds its triggers.</summary>
    public void SetObjectActive()
    {
        foreach (var piece in disableableObj)
            piece.SetActive(true);
        notYetVis = false;
    }

    public void PlayAudio(string name) => audioService?.PlaySFX(name, 1f, 1f);
}
