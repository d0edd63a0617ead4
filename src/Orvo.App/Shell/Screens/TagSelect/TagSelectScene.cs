using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.TagSelect;

/// <summary>
/// The "TagSelect" scene: the question whether the playground has the printed colour tags, with the six tag
/// cards to look out for, a yes and a no that both go on, and a way to try a tag with the camera first.
/// </summary>
public static class TagSelectScene
{
    const float TagSize = 130f, TagGap = 26f, AnswerWidth = 250f, TryWidth = 300f, Tilt = 4f;

    public static SceneObject Build()
    {
        var view = new TagSelectView();
        var yes = Buttons.Wide(TagSelectView.Yes, "Yes", Palette.GoDeep, icon: "check", width: AnswerWidth).Localized("tags_yes").Fires(MenuStateTrigger.Next).With(new ShowMapButtonView());
        var no = Buttons.Wide(TagSelectView.No, "No", Palette.White, icon: "close", width: AnswerWidth).Localized("tags_no").Fires(MenuStateTrigger.Next).With(new ShowMapButtonView());
        view.YesButton = yes.Require<Button>();
        view.NoButton = no.Require<Button>();
        return ScreenObject.Make<TagSelectContext>(OrvoScene.TagSelect, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Question", "Are there colour tags on the equipment?", 460f, 150f, tailAt: 0.85f)
                .Localized("tags_title").At(Anchor.Top, x: -60f, y: -150f),
            Cards.Panel("Tags", "", 580f, 520f, TagCards(), Shapes.Words("About", "Look for cards like these.", TextStyles.Body with { Align = TextAlign.Center })
                .Localized("tags_body").At(Anchor.Bottom).Sized(500f, 110f)).At(Anchor.Top, y: -340f),
            Characters.ZeffZeff(0.45f).At(Anchor.TopRight, x: -62f, y: -250f),
            no.At(Anchor.Bottom, x: -(AnswerWidth / 2f) - 16f, y: 150f),
            yes.At(Anchor.Bottom, x: (AnswerWidth / 2f) + 16f, y: 150f).With(new Pulse()),
            Buttons.Wide("TryATag", "Try a tag", Palette.White, icon: "scan", width: TryWidth).Localized("tags_try")
                .Fires(MenuStateTrigger.Scan).At(Anchor.Bottom, y: 50f),
            Buttons.Back().Fires(MenuStateTrigger.Back),
            GameCurtain(yes, no));
    }

    /// <summary>
    /// The game's own curtain on the answers that lead straight into it. It comes after the answers, so it
    /// meets each one with the trigger the playground suggestion has given it.
    /// </summary>
    static SceneObject GameCurtain(params SceneObject[] answers)
    {
        var curtain = new DLCTransitionProfileView();
        curtain.orvoButtons.AddRange(answers.Select(answer => answer.Require<OrvoButtonView>()));
        return Ui("GameCurtain").With(curtain);
    }

    /// <summary>The six tag cards, two rows of three, each tilted a little as if laid on a table.</summary>
    static SceneObject TagCards()
    {
        var cards = Ui("Cards").At(Anchor.Top, y: 0f).Sized(3 * (TagSize + TagGap), 2 * (TagSize + TagGap));
        var colours = Enum.GetValues<OrvoTagType>().Where(t => t != OrvoTagType.none).ToArray();
        for (var i = 0; i < colours.Length; i++)
        {
            var card = Shapes.Art(colours[i].ToString(), EquipmentArt.Tag(colours[i])!, new System.Numerics.Vector2(TagSize))
                .At(Anchor.Centre, x: ((i % 3) - 1) * (TagSize + TagGap), y: ((i / 3) == 0 ? 1 : -1) * ((TagSize + TagGap) / 2f));
            card.Transform.LocalEuler = new System.Numerics.Vector3(0f, 0f, i % 2 == 0 ? Tilt : -Tilt);
            cards.AddChild(card);
        }
        return cards;
    }
}
