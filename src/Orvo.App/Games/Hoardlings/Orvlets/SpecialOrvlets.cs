using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>A special orvlet that shows the figure of its level.</summary>
public sealed class SpecialOrvlet : Component
{
    public SceneObject[] levelUpObjects { get; set; } = [];

    public void SetLevel(int level)
    {
        foreach (var item in levelUpObjects)
            item.SetActive(false);
        if (level >= 0 && level < levelUpObjects.Length)
            levelUpObjects[level].SetActive(true);
    }
}

/// <summary>One place in the tray of special orvlets: a silhouette with a question mark until unlocked.</summary>
public sealed class SpecialOrvletInTray : Component
{
    bool _unlocked;

    public SceneObject? QuestionMark { get; set; }

    public Image? orvletBase { get; set; }

    public Image[] images { get; set; } = [];

    public bool isUnlocked
    {
        get => _unlocked;
        set
        {
            _unlocked = value;
            QuestionMark?.SetActive(!value);
            orvletBase?.Colour = value ? Colour.White : Colour.Black;
        }
    }

    /// <summary>Gives every picture the tint of a tier.</summary>
    public void SetMaterial(Colour tint)
    {
        foreach (var image in images)
            image.Colour = tint;
    }
}

/// <summary>The tray of special orvlets: on its panel's entry, each Nibbetkin's place shows unlocked as its record says.</summary>
public sealed class SpecialOrvletsTray : Component
{
    public HoardlingsGameController controller { get; set; } = null!;

    public OrvoCanvasGroup group { get; set; } = null!;

    public SpecialOrvletInTray[] specialOrvletIcons { get; set; } = [];

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        var models = controller.hoardlingsGameModel.nibbetkinModels ?? [];
        for (var i = 0; i < models.Length && i < specialOrvletIcons.Length; i++)
            specialOrvletIcons[i].isUnlocked = models[i].unlocked >= 0;
    }
}

/// <summary>The arm that holds up the round's special orvlet, in the tint of its tier.</summary>
public sealed class SpecialOrvletsArm() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.SpecialOrvlet)
{
    public HoardlingsGameController controller { get; set; } = null!;

    /// <summary>The figures in hand, by colour type from none to lavender.</summary>
    public SceneObject[] specialOrvletsInHand { get; set; } = [];

    public override void CanvasGroupIsActive()
    {
        gameStateAnimator?.SetBool(HoardlingsGameController.ScanSuccess, false);
        foreach (var figure in specialOrvletsInHand)
            figure.SetActive(false);
        var held = controller.orvletLastUnlocked;
        if ((int)held.type >= specialOrvletsInHand.Length)
            return;
        var shown = specialOrvletsInHand[(int)held.type];
        shown.SetActive(true);
        TierShine.Apply(controller, shown, held.tier);
    }
}
