using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Equipment;

/// <summary>
/// The picture of each kind of playground equipment and of each printed tag, and the round badge that shows one
/// small. A badge carries the equipment's icon rather than its picture shrunk: the icon is drawn to be told from
/// its neighbours (planks from bars, a spiral from rollers) at the size of a fingertip.
/// </summary>
public static class EquipmentArt
{
    /// <summary>How much of the badge's width the icon fills, inside the rim.</summary>
    const float IconShare = 0.74f;

    public static Picture Picture(OrvoEquipmentType type) => new($"equipment/{Name(type)}");

    /// <summary>The bold, simple icon of the equipment, read well from 48 units across.</summary>
    public static Picture Icon(OrvoEquipmentType type) => new("equipment/icons", Name(type));

    /// <summary>The tag card of a colour; <see cref="OrvoTagType.none"/> has none.</summary>
    public static Picture? Tag(OrvoTagType tag) => tag == OrvoTagType.none ? null : new($"tags/{tag}");

    /// <summary>The equipment's icon on a white disc with a coloured rim.</summary>
    public static SceneObject Badge(OrvoEquipmentType type, float size = Sizes.ChildTarget, Colour? rim = null)
    {
        var badge = Ui($"Badge-{type}").Sized(size, size);
        badge.AddChild(Shapes.Slab("Rim", rim ?? Palette.Sky, size / 2f).Filling());
        badge.AddChild(Shapes.Slab("Disc", Palette.White, size / 2f).Filling(size * 0.06f));
        badge.AddChild(Shapes.Art("Picture", Icon(type), new Vector2(size * IconShare)).At(Anchor.Centre));
        return badge;
    }

    public static IReadOnlyList<OrvoEquipmentType> All { get; } = Enum.GetValues<OrvoEquipmentType>();

    static string Name(OrvoEquipmentType type) => type.ToString().Replace('_', '-');
}
