using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;

namespace OrvoFramework.BaseFramework;

/// <summary>
/// What the tag sight's box lets out when it opens. It is told when the box has opened, and ends the scan as a
/// success when its own moment is over, with the closing transition it names.
/// </summary>
public abstract class TagUnlockable : Component
{
    public const string ACTIVE = "Active";
    public const float COMPLETE_WAITTIME = 0.25f;

    public SceneObject? CamTarget { get; set; }
    public TagsightCamera? tagsightBehaviour { get; private set; }
    public OrvoGame.OrvoTagsightScanView? tagsightScanView { get; set; }
    public TransitionProfile? transitionProfile { get; set; } = Curtain.Park.transitionProfile;
    public bool finishTransitionOnSceneLoad { get; set; } = true;
    public bool hasCustomUI { get; set; }

    public abstract void ObjectUnlocked();

    public virtual void FinishUnlock() => tagsightScanView?.ScanSuccessfull();

    protected override void OnActivated()
    {
        tagsightBehaviour ??= Object.Scene?.Roots.Select(root => root.GetInChildren<TagsightCamera>()).FirstOrDefault(found => found is not null);
        tagsightScanView ??= Object.Transform.Parent?.Object.Get<OrvoGame.OrvoTagsightScanView>();
    }
}
