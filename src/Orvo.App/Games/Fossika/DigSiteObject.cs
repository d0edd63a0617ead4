using Orvo.App.Games.Framework;
using Orvo.App.Kit.Equipment;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>A dig site on the map, marked with a piece of the playground's equipment; a tap chooses it.</summary>
public sealed class DigSiteObject : Component, ITapHandler
{
    public const string Despawn = "Despawn", Visiting = "Visiting", EnabledBool = "Enabled";

    public Image iconRenderer { get; set; } = null!;

    /// <summary>Fades the site's mound and sign together, as the send-off card stands over it.</summary>
    public CanvasGroup shown { get; set; } = null!;

    public OrvoEquipment? equipment { get; private set; }

    public Traveling traveling { get; set; } = null!;

    public FossikaGameController controller { get; set; } = null!;

    public SceneObject chattorPivot { get; set; } = null!;

    public SceneObject particlesObject { get; set; } = null!;

    public Animator animator => Object.Require<Animator>();

    public OrvoLocalizedServiceView? loc { get; set; }

    public void SetEquipment(OrvoEquipment picked)
    {
        equipment = picked;
        var type = OrvoEquipment.GetBaseEquipmentType(picked.EquipmentType).ToString();
        foreach (var text in Object.GetAllInChildren<Text>(includeInactive: true))
            text.Value = (loc?.GetLocalizedText("equipment_" + type) ?? type).ToUpperInvariant();
        iconRenderer.Picture = EquipmentArt.Picture(picked.EquipmentType);
    }

    public void OnTap(FingerEvent e) => traveling.LetsTryOK(this);
}
