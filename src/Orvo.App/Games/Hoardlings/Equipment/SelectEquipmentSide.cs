using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The pieces of one side of the equipment choice: its button, its picture group, its swing pictures and its children.</summary>
public sealed class SelectEquipmentSide
{
    public CanvasGroup? group { get; set; }

    public CanvasGroup? kidGroup { get; set; }

    public SceneObject[] kids { get; set; } = [];

    public Image? buttonImage { get; set; }

    public Image? groupImage { get; set; }

    public Image? buttonIcon { get; set; }

    public Text? bubbleText { get; set; }

    public Text? groupBubbleText { get; set; }

    /// <summary>The swing with a Nibbetkin on it, shown in the picture group when either side is a swing.</summary>
    public SceneObject? swingImage { get; set; }

    public void ShowSwing(bool swing) => swingImage?.SetActive(swing);
}
