/*
 * Removal only marks an animator; sweeps before and after the loop shrink the list, so a tick can
 * add or remove animators without shifting the indexes.
 */
namespace Orvo.Engine.Animation;

/// <summary>The run's live animators, played in the animation part of every frame in the order they became active.</summary>
sealed class AnimatorSystem
{
    readonly List<Animator> animators = [];
    readonly HashSet<Animator> leaving = [];

    public AnimatorSystem(Runtime runtime) => runtime.AddSystem(FramePhase.Animation, Play);

    public void Add(Animator animator)
    {
        // An animator still marked is still listed, so unmarking it keeps its place and avoids a
        // second entry.
        if (!leaving.Remove(animator))
            animators.Add(animator);
    }

    public void Remove(Animator animator)
    {
        if (animators.Contains(animator))
            leaving.Add(animator);
    }

    void Play()
    {
        Sweep();
        // Counted before any tick, so an animator added during the loop first plays next frame.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = animators[i];
            if (animator.ReadyToPlay && !leaving.Contains(animator))
                animator.Tick();
        }
        Sweep();
    }

    void Sweep()
    {
        if (leaving.Count == 0)
            return;
        animators.RemoveAll(leaving.Contains);
        leaving.Clear();
    }
}
