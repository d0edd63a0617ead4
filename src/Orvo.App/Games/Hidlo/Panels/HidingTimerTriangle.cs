using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>The pointer on the dial's rim, turned clockwise as far as the dial is filled.</summary>
public sealed class HidingTimerTriangle : Component
{
    public Image fillImage { get; set; } = null!;

    public SceneObject pivotRectTransform { get; set; } = null!;

    protected override void OnFrame() => pivotRectTransform.Transform.LocalEuler = new Vector3(0f, 0f, -360f * fillImage.FillAmount);
}
