using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// Where the one stage stands on a panel: entering the panel moves the stage into this slot, at its home, so
/// the Nibbetkin stays in front of that panel's backdrop and behind its props.
/// </summary>
public sealed class StageSlot(OrvoCanvasGroup panel, SceneObject stage) : Component
{
    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Take;

    public void Take()
    {
        stage.Transform.SetParent(Object.Transform);
        stage.Rect.AnchoredPosition = Vector2.Zero;
        stage.Transform.LocalEuler = Vector3.Zero;
    }
}
