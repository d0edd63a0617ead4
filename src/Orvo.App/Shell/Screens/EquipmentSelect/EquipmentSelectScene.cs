using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// The "EquipmentSelect" scene: the nine base kinds of equipment as picture tiles in three rows, the go-on
/// button that confirms them, and the word that three or more pieces play best, for fewer.
/// </summary>
public static class EquipmentSelectScene
{
    /// <summary>The overlay shown when fewer than three pieces are chosen.</summary>
    public const string FewEquipment = Menu.MenuGraph.FewEquipment;

    public const string Confirm = "Confirm", AddMore = "AddMore", GoOn = "GoOn";

    const int Columns = 3, OverlaySortOrder = 5;
    const float Gap = 22f, GridTop = -330f, BoardPadding = 16f, BoardWidth = 620f, HintHeight = 52f, AnswerWidth = 248f;

    /// <summary>The base kinds in the order they are shown, and whether each has variants to choose from.</summary>
    public static readonly IReadOnlyList<(OrvoEquipmentType Type, bool HasVariants)> Kinds =
    [
        (OrvoEquipmentType.slide, true), (OrvoEquipmentType.swing, true), (OrvoEquipmentType.climber, true),
        (OrvoEquipmentType.bridge, true), (OrvoEquipmentType.overhang, true), (OrvoEquipmentType.tube, true),
        (OrvoEquipmentType.ramp, false), (OrvoEquipmentType.zipline, false), (OrvoEquipmentType.spinner, false),
    ];

    public static SceneObject Build()
    {
        var view = new EquipmentSelectView();
        return ScreenObject.Make<EquipmentSelectContext>(OrvoScene.EquipmentSelect, view,
        [
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Question", "Which of these does your playground have?", 500f, 132f, tailAt: 0.62f)
                .Localized("equip_title").At(Anchor.Top, x: 50f, y: -112f),
            Board(),
            .. Kinds.Select((kind, i) => EquipmentTiles.BaseKind(kind.Type, kind.HasVariants).At(Anchor.Top,
                x: ((i % Columns) - 1) * (EquipmentTiles.Size + Gap), y: GridTop - ((i / Columns) * (EquipmentTiles.Size + Gap)))),
            Characters.Qo(0.45f).At(Anchor.BottomLeft, x: 110f, y: 40f),
            ConfirmButton(),
            Buttons.Back().Fires(MenuStateTrigger.Back),
            FewOverlay(),
        ]);
    }

    /// <summary>A soft board behind the tiles, so the park doesn't show through the tiles that are off, with the hint along its foot.</summary>
    static SceneObject Board()
    {
        var rows = (Kinds.Count + Columns - 1) / Columns;
        var height = (rows * (EquipmentTiles.Size + Gap)) + BoardPadding + HintHeight;
        var board = Shapes.Slab("Board", Palette.Cream.WithAlpha(0.72f), Sizes.PanelCorner).At(Anchor.Top, y: GridTop + BoardPadding).Sized(BoardWidth, height);
        board.AddChild(Shapes.Words("Hint", "Tap a picture, then pick the kinds you see.", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center, Wrap = false })
            .Localized("equip_hint").At(Anchor.Bottom, y: 8f).Sized(BoardWidth - 40f, HintHeight - 8f));
        return board;
    }

    static SceneObject ConfirmButton()
    {
        var button = Buttons.Next();
        button.Name = Confirm;
        button.Add(new CanvasGroup());
        button.Add(new OrvoButtonView());
        button.Add(new EquipmentConfirmView());
        return button.With(new Pulse());
    }

    static SceneObject FewOverlay()
    {
        var overlay = Dialogs.Make(FewEquipment, "Three or more play best",
            "The games play best with three or more pieces of equipment. Is there anything else nearby?",
        [
            Buttons.Wide(AddMore, "Add more", Palette.White, icon: "plus", width: AnswerWidth, height: Sizes.ParentButtonHeight + 16f)
                .Localized("equip_few_add").Fires(MenuStateTrigger.Back),
            Buttons.Wide(GoOn, "Go on", Palette.GoDeep, icon: "next", width: AnswerWidth, height: Sizes.ParentButtonHeight + 16f)
                .Localized("equip_few_go").Fires(MenuStateTrigger.Next),
        ], width: 600f, height: 500f);
        // Three chicks along the panel's top: three is the number that plays best.
        var panel = overlay.FindDeep("Panel", includeInactive: true)!;
        for (var i = 0; i < 3; i++)
            panel.AddChild(Characters.Nibbetkin(i * 2, 0.55f).At(Anchor.Top, x: (i - 1) * 120f, y: 4f));
        overlay.FindDeep("Title", includeInactive: true)!.Localized("equip_few_title");
        overlay.FindDeep("Message", includeInactive: true)!.Localized("equip_few_body");
        // A canvas of its own, so the overlay takes touches while the screen under it rests.
        overlay.Add(new Canvas { SortOrder = OverlaySortOrder });
        overlay.Add(new CanvasGroup());
        overlay.Add(new ObjectMenuStateView());
        return overlay;
    }
}
