using Orvo.Engine.Scenes;

namespace OrvoCore.OrvoTagsight;

/// <summary>
/// Something on the tag sight's stage that comes to a tag: seen, it jumps to the point before the camera and eases
/// from there onto its tag; while its tag is lost it eases back to that point, so it never vanishes mid-moment.
/// </summary>
public abstract class TagFollower : Component
{
    public const string CameraTargetName = "TagsightCameraTarget";

    public SceneObject? tagsightCameraTarget { get; set; }

    /// <summary>The share of the way covered each second.</summary>
    public float lerpSpeed { get; set; } = 4f;

    /// <summary>Where it rests on its tag, in the tag's units.</summary>
    public Vector3 Resting { get; set; }

    protected bool targetIsLost { get; set; }

    /// <summary>The tag it rests on, once one was seen.</summary>
    public Transform? Home { get; private set; }

    public bool IsLost => targetIsLost;

    protected override void OnCreated() => tagsightCameraTarget ??= Runtime.Scenes.FindActive(CameraTargetName);

    /// <summary>Comes to a tag that was just seen, starting from before the camera.</summary>
    public virtual void TargetWasFound(Transform tag)
    {
        Home = tag;
        if (tagsightCameraTarget is { } point)
            (Transform.Position, Transform.Rotation) = (point.Transform.Position, point.Transform.Rotation);
        targetIsLost = false;
    }

    public void TargetWasLost() => targetIsLost = true;

    protected override void OnFrame()
    {
        var step = Math.Clamp(lerpSpeed * Runtime.Time.Delta, 0, 1);
        Vector3 position;
        Quaternion rotation;
        if (!targetIsLost && Home is { } home)
            (position, rotation) = (home.TransformPoint(Resting), home.Rotation);
        else if (tagsightCameraTarget is { } point)
            (position, rotation) = (point.Transform.Position, point.Transform.Rotation);
        else
            return;
        Transform.Position = Vector3.Lerp(Transform.Position, position, step);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, rotation, step));
    }
}
