using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Achievements;

/// <summary>
/// The "Achievements" scene: a wooden shelf in the park with a badge waiting for each kind of equipment that
/// carries a tag, and the owl saying how they are won. The badges not won yet stand pale, so the shelf reads as
/// something to fill rather than something lost.
/// </summary>
public static class AchievementsScene
{
    const float BadgeSize = 132f;
    const float ShelfWidth = 560f;
    const float RowGap = 250f;
    const float PlankHeight = 30f;
    const float NameHeight = 44f;

    public static SceneObject Build()
    {
        var view = new AchievementsView();
        return ScreenObject.Make<AchievementsContext>(OrvoScene.Achievements, view,
            Backdrop.Of(Place.Park, portrait: true),
            Shapes.Words("Title", "Badges", TextStyles.Headline).Localized("achievements_title").At(Anchor.Top, y: -64f).Sized(420f, 72f),
            Shelf().At(Anchor.Top, y: -170f),
            SpeechBubble.Make("Hint", "Play on each kind of equipment to win its badge!", 420f, 150f, tailAt: 0.8f)
                .Localized("achievements_hint").At(Anchor.Bottom, x: -70f, y: 300f),
            Characters.Qo(0.55f).At(Anchor.Bottom, x: 200f, y: 150f),
            Buttons.Home().Fires(MenuStateTrigger.Back));
    }

    /// <summary>Two wooden planks of three badges each, every badge named below; they read from the right in a right-to-left language.</summary>
    static SceneObject Shelf()
    {
        var kinds = OrvoEquipment.TagMapDict.Keys.Order().ToArray();
        var shelf = Ui(AchievementsView.Shelf).Sized(ShelfWidth, RowGap * 2f).With(new RightToLeftMirror());
        for (var i = 0; i < kinds.Length; i++)
        {
            var row = i / 3;
            var column = i % 3;
            var x = (column - 1) * (ShelfWidth / 3f);
            var y = -row * RowGap;
            if (column == 0)
                shelf.AddChild(Plank(row).At(Anchor.Top, y: y - BadgeSize + 12f));
            shelf.AddChild(Badge(kinds[i], i).At(Anchor.Top, x: x, y: y));
        }
        return shelf;
    }

    static SceneObject Plank(int row)
    {
        var plank = Ui($"Plank{row}").Sized(ShelfWidth, PlankHeight);
        plank.AddChild(Shapes.Slab("Shadow", Palette.Shadow, 12f).Filling().At(Anchor.Centre, y: -8f));
        plank.AddChild(Shapes.Slab("Top", Palette.Wood, 12f).Filling());
        plank.AddChild(Shapes.Slab("Edge", Palette.Shade(Palette.Wood), 6f).At(Anchor.Bottom).Sized(ShelfWidth, 10f));
        return plank;
    }

    /// <summary>One badge on the shelf: it pops in after the one before, and sways gently as it waits.</summary>
    static SceneObject Badge(OrvoEquipmentType kind, int order)
    {
        var holder = Ui($"Award-{kind}").Sized(BadgeSize + 40f, BadgeSize + PlankHeight + NameHeight);
        var badge = EquipmentArt.Badge(kind, BadgeSize, Palette.Pale(Palette.Wood, 0.4f)).At(Anchor.Top);
        badge.AddChild(Shapes.Slab("Unwon", Palette.Cream.WithAlpha(0.45f), BadgeSize / 2f).Filling());
        badge.Add(new PopIn(0.4f, 0.1f + (order * 0.08f)));
        holder.AddChild(badge);
        holder.AddChild(Shapes.Words("Name", kind.ToString(), TextStyles.Count).Localized($"equipment_{kind}")
            .At(Anchor.Bottom).Sized(BadgeSize + 40f, NameHeight));
        return holder;
    }
}
