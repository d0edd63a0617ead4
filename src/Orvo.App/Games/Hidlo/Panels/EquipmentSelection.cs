using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>
/// Where to hide: a button for each piece of equipment chosen for the visit (or, with none, five that most
/// playgrounds have). A choice is reported as the equipment used, and the game goes on.
/// </summary>
public sealed class EquipmentSelection() : QarvHidloCanvasGroup(QarvHidloGameStates.EquipmentSelection)
{
    public static readonly IReadOnlyList<OrvoEquipmentType> Mock =
        [OrvoEquipmentType.bridge, OrvoEquipmentType.slide, OrvoEquipmentType.climber, OrvoEquipmentType.swing, OrvoEquipmentType.tube];

    public QarvHidloGameController controller { get; set; } = null!;

    /// <summary>Makes one equipment button; the scene's template.</summary>
    public Func<SceneObject> equipmentButtonTemplate { get; set; } = null!;

    public SceneObject contentRectTransform { get; set; } = null!;

    public SceneObject? background { get; set; }

    /// <summary>How many buttons the row holds now.</summary>
    public int pageCount { get; private set; }

    public override void CanvasGroupIsActive()
    {
        controller.ClearStickers();
        var list = Shown();
        // A panel entered again shows this visit's buttons alone, never a second set beside the first.
        foreach (var old in contentRectTransform.Children.ToList())
            Runtime.Lifecycle.Destroy(old);
        foreach (var entry in list)
        {
            var button = equipmentButtonTemplate();
            button.Name = nameof(HidloEquipmentSelectButton);
            var select = button.Require<HidloEquipmentSelectButton>();
            (select.panel, select.controller) = (this, controller);
            contentRectTransform.AddChild(button);
            select.SetEquipmentType(entry.EquipmentType);
        }
        pageCount = list.Count;
        background?.SetActive(true);
    }

    List<OrvoEquipment> Shown()
    {
        if (controller.OrvoDeviceSession?.SelectedEquipments is not { } chosen)
        {
            Runtime.Log.Warning(nameof(EquipmentSelection), nameof(CanvasGroupIsActive),
                "Selected Equipment List or Device Session is null. Generating mock equipment selection. Exception: there is no session");
            return [.. Mock.Select(t => new OrvoEquipment(t))];
        }
        if (chosen.Count > 0)
            return chosen;
        Runtime.Log.Warning(nameof(EquipmentSelection), nameof(CanvasGroupIsActive), "Selected Equipment List is empty. Generating mock equipment selection.");
        return [.. Mock.Select(t => new OrvoEquipment(t))];
    }

    /// <summary>Reports the chosen piece among those the visit chose (none, when the five stood in), and goes on.</summary>
    public void SelectEquipment(OrvoEquipmentType type)
    {
        var presented = controller.OrvoDeviceSession.SelectedEquipments.Select(e => e.EquipmentType.ToString()).ToList();
        controller.SendEquipmentUsedEvent(type, presented);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    /// <summary>The surprise button: nothing is chosen or reported.</summary>
    public void SelectRandom() => gameStateAnimator?.SetTrigger(GameTriggers.Next);

    public void Back() => gameStateAnimator?.SetTrigger(GameTriggers.Back);

    public void AnimationPlaySFX(string name) => controller.AnimationPlaySFX(name);
}
