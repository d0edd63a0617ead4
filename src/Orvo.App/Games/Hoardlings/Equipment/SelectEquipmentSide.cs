using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The pieces of one side of the equipment choice: its button, its picture group, its swing pictures, its robot and its children.</summary>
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

    /// <summary>The button's picture when the side is a swing: the same picture, hung so that it can sway.</summary>
    public Image? buttonSwingImage { get; set; }

    /// <summary>The picture group's swing with a Nibbetkin on it, shown instead of the plain picture for a swing.</summary>
    public Image? swingImage { get; set; }

    /// <summary>What is shown with the swing with a Nibbetkin: the swing's frame and its hanging seat.</summary>
    public SceneObject? swingScene { get; set; }

    /// <summary>The robot by the side's picture, who pushes the swing ("Swing").</summary>
    public Animator? pairtorAnimator { get; set; }

    /// <summary>Shows the swing pictures of a swing, or the plain ones of anything else.</summary>
    public void ShowSwing(bool swing)
    {
        buttonSwingImage?.Object.SetActive(swing);
        (swingScene ?? swingImage?.Object)?.SetActive(swing);
        buttonImage?.Object.SetActive(!swing);
        groupImage?.Object.SetActive(!swing);
    }
}
