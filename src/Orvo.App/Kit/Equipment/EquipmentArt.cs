using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Equipment;

/// <summary>The picture of each kind of playground equipment and of each printed tag, and the round badge that shows one small.</summary>
public static class EquipmentArt
{
    public static Picture Picture(OrvoEquipmentType type) => new($"equipment/{type.ToString().Replace('_', '-')}");

    /// <summary>The tag card of a colour; <see cref="OrvoTagType.none"/> has none.</summary>
    public static Picture? Tag(OrvoTagType tag) => tag == OrvoTagType.none ? null : new($"tags/{tag}");

    /// <summary>An icon of the equipment: its picture on a white disc with a coloured rim.</summary>
    public static SceneObject Badge(OrvoEquipmentType type, float size = Sizes.ChildTarget, Colour? rim = null)
    {
        var badge = Ui($"Badge-{type}").Sized(size, size);
        badge.AddChild(Shapes.Slab("Rim", rim ?? Palette.Sky, size / 2f).Filling());
        badge.AddChild(Shapes.Slab("Disc", Palette.White, size / 2f).Filling(size * 0.06f));
        badge.AddChild(Shapes.Art("Picture", Picture(type), new Vector2(size * 0.7f)).At(Anchor.Centre));
        return badge;
    }

    public static IReadOnlyList<OrvoEquipmentType> All { get; } = Enum.GetValues<OrvoEquipmentType>();
}
