using Orvo.App.Games.Likelings;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>A stop on a branch showing one piece of the visit's equipment, drawn once when the board is laid.</summary>
public sealed class EquipmentNode : Component
{
    public QarvLikelingsGameController controller { get; set; } = null!;

    public OrvoEquipmentType type { get; private set; }

    public SpriteRenderer? spriteRenderer { get; set; }

    protected override void OnFirstFrame() => ChangeEquipmentType(controller.GetRandomWREquipment().BaseEquipmentType);

    /// <summary>Shows the board's picture of the type, or none when the board has no picture of it.</summary>
    public void ChangeEquipmentType(OrvoEquipmentType equipment)
    {
        type = equipment;
        spriteRenderer?.Picture = controller.IconOf(equipment);
    }
}
