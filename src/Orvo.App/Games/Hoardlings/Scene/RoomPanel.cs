/*
 * Builds the panel of a Nibbetkin's room and wires it to its group. Make lays out the hearts,
 * experience bar, toys, care buttons and two messages, puts them in the content, and adds the
 * animators and bars that drive them. The group's fields are filled last, because they point at
 * components that exist only by then. Care buttons come from the Offered list and start their
 * event through the group, which also answers the close and back buttons.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hoardlings.Room;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>A Nibbetkin's room: its hearts of care, its experience, the toys of its level and the care it can be given here.</summary>
public static class RoomPanel
{
    /// <summary>
    /// Names for finding the room's two closing buttons in the scene.
    /// </summary>
    public const string ExitButton = "RoomExit", NoHeartsClose = "NoHeartsClose";

    /// <summary>The care events the room offers, each on its own button.</summary>
    public static readonly IReadOnlyList<(MiniGameEventTypes Type, string Icon)> Offered =
        [(MiniGameEventTypes.tickle, "smile"), (MiniGameEventTypes.rattle, "music"), (MiniGameEventTypes.popBubbles, "sparkle"), (MiniGameEventTypes.swingBall, "star")];

    /// <summary>
    /// The scene name of a care button, made from the enum value's name: tickle gives
    /// "Care-tickle".
    /// </summary>
    public static string EventButton(MiniGameEventTypes type) => $"Care-{type}";

    /// <summary>
    /// The stage must carry a NibbetkinBase, which the group works with. It goes into a slot rather
    /// than straight into the content, since other panels show the same kind of stage through slots
    /// of their own.
    /// </summary>
    public static SceneObject Make(HoardlingsGameController controller, SceneObject stage)
    {
        var panel = new NibbetRoomGroup { controller = controller, nibbetkinBase = stage.Require<NibbetkinBase>() };
        var hearts = Ui("Hearts").At(Anchor.TopRight, -Sizes.EdgeMargin, -40f).Sized(240f, 80f);
        var icons = new List<Image>();
        // One heart per resource, 78 apart: 40, 118, 196. The row is 240 wide, so three fit and a
        // fourth at 274 would lie outside it.
        for (var i = 0; i < NibbetkinModel.MaxResources; i++)
        {
            var heart = Shapes.Icon("heart", Palette.White, 64f).Named($"Heart-{i}").At(Anchor.Left, x: 40f + (i * 78f));
            icons.Add(heart.Require<Image>());
            hearts.AddChild(heart);
        }
        // The pivot on the left edge keeps that edge in place as the level bar changes the fill.
        // Its full width of 360 equals the track's.
        var fill = Shapes.Slab("Fill", Palette.Sun, 18f).At(Anchor.Left, pivot: new Vector2(0f, 0.5f)).Sized(360f, 36f);
        var bar = Ui("Experience", Shapes.Slab("Track", Palette.Ink.WithAlpha(0.18f), 18f).Filling(), fill,
            Shapes.Icon("star", Palette.Sun, 64f).At(Anchor.Left, x: -10f)).At(Anchor.Top, y: -60f).Sized(360f, 36f);
        var rattle = Shapes.Art("RoomRattle", StagePiece.Prop("rattle"), new Vector2(80f, 150f)).At(Anchor.Centre, x: -240f, y: -120f);
        var teddy = Shapes.Art("RoomTeddy", StagePiece.Prop("teddy"), new Vector2(130f, 150f)).At(Anchor.Centre, x: 240f, y: -110f);
        var buttons = Ui("Care").At(Anchor.Bottom, y: 30f).Sized(520f, 120f);
        // Centres fall at 60, 190, 320 and 450 in a row 520 wide; a fifth event would land at 580,
        // so the row must grow with the list.
        for (var i = 0; i < Offered.Count; i++)
        {
            // Declared inside the loop so that a button's handler keeps its own event.
            var type = Offered[i].Type;
            buttons.AddChild(Buttons.Round(EventButton(type), Offered[i].Icon, Palette.Teal, () => panel.StartEvent((int)type), 110f).At(Anchor.Left, x: 60f + (i * 130f)));
        }
        // The outer object carries the animator and the inner "Shade" is what gets hidden, so the
        // animator's own object stays active and can show the message again.
        var noHearts = Ui("NoHearts", Ui("Shade", Cards.Panel("Card", "No hearts left", 580f, 330f,
                Shapes.Words("Why", "Play a round, and the hearts come back.", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center })
                    .Localized("hoardlings_no_hearts").At(Anchor.Top, y: -4f).Sized(500f, 84f),
                Buttons.Round(NoHeartsClose, "check", Palette.GoDeep, panel.CloseNotEnoughResourcesAnimator, 96f).At(Anchor.Bottom, y: -6f)).At(Anchor.Centre))
            .Filling().With(new Image { Colour = Palette.Ink.WithAlpha(0.3f) })).Filling();
        var levelUp = Ui("LevelUp", SpeechBubble.Make("Words", "Level up!", 360f, 100f).Localized("hoardlings_level_up")).At(Anchor.Centre, y: 140f).Sized(360f, 100f);
        var content = Parts.Panel(panel, Parts.Hatchery(), Shapes.Art("Door", StagePiece.Prop("door"), new Vector2(180f, 250f)).At(Anchor.Left, x: 150f, y: -10f),
            bar, hearts, rattle, teddy, Parts.Slot(panel, stage, y: 10f), buttons, levelUp, noHearts, Buttons.Back(panel.ExitRoom).Named(ExitButton));
        // Cards.Panel makes the title itself, so its text can be localised only by finding it
        // afterwards. The search is deep because the card lies inside the shade.
        noHearts.FindDeep("Title", includeInactive: true)!.Localized("hoardlings_no_hearts_title");
        noHearts.Add(new Animator(Shown(NibbetRoomGroup.EnabledFlag, "Shade")));
        // A trigger, not a flag, drives this message: it pops from half size to full in 0.4
        // seconds, stays until 2 seconds and hides by itself, with no call needed to close it.
        levelUp.Add(new Animator(Graph("Hidden").Trigger(NibbetRoomGroup.Enable)
            .State("Hidden", Clip(0.1f, name: "Hidden").Show("Words", false))
            .State("Shown", Clip(2f, name: "Shown").Show("Words", true).Keys("Words", Properties.Scale, new Key<Vector3>(0f, new Vector3(0.5f)), new Key<Vector3>(0.4f, Vector3.One, Orvo.Engine.Maths.Ease.OutBack)))
            .FromAny().On(NibbetRoomGroup.Enable).To("Shown").From("Shown").AtEnd().To("Hidden")));
        var level = new NibbetRoomLevelBar { scaledImage = fill };
        // Icons keep the order they were made in, so index 0 is the leftmost heart.
        var resources = new NibbetRoomResourceBar { icons = [.. icons], availableColor = Palette.Coral, unavailableColor = Palette.Ink.WithAlpha(0.2f) };
        content.Add(level);
        content.Add(resources);
        (panel.resourceBar, panel.nibbetRoomLevelBar, panel.rattleObject, panel.teddyBearObject) = (resources, level, rattle, teddy);
        (panel.notEnoughResourcesAnimator, panel.levelUpAnimator) = (noHearts.Require<Animator>(), levelUp.Require<Animator>());
        return content;
    }

    /// <summary>A graph that shows its object's content while a flag is on.</summary>
    static AnimatorGraph Shown(string flag, string path) => Graph("Hidden").Bool(flag)
        .State("Hidden", Clip(0.1f, name: "Hidden").Show(path, false))
        .State("Shown", Clip(0.1f, name: "Shown").Show(path, true))
        .From("Hidden").When(flag).To("Shown").From("Shown").Unless(flag).To("Hidden");
}
