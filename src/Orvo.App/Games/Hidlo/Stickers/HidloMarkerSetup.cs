using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Stickers;

/// <summary>The dashed frame round the newest sticker, following it; it stays where it was when the sticker goes.</summary>
public sealed class HidloMarkerSetup : Component
{
    public SceneObject? targetTransform { get; private set; }

    protected override void OnCreated() => Runtime.Service<MarkerSlot>().Marker = this;

    public void SetupMarkerTarget(SceneObject target)
    {
        targetTransform = target;
        if (Object.Get<CanvasGroup>() is { } group)
            group.Alpha = 1f;
    }

    protected override void OnLateFrame()
    {
        if (targetTransform is not { IsDestroyed: false } target)
        {
            // A sticker taken back leaves no frame round the empty place where it was.
            if (targetTransform is not null && Object.Get<CanvasGroup>() is { } group)
                group.Alpha = 0f;
            targetTransform = null;
            return;
        }
        Object.Transform.Position = target.Transform.Position;
        Object.Rect.SizeDelta = target.Rect.Size * target.Transform.LocalScale.X;
        Object.Transform.LocalEuler = Vector3.Zero;
    }
}

/// <summary>The scene's one sticker marker.</summary>
public sealed class MarkerSlot
{
    public HidloMarkerSetup? Marker { get; set; }
}
