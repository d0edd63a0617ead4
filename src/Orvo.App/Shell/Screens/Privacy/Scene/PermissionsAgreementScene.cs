/*
 * Builds the agreement screen's object tree and hands the view the pieces it works on later: both
 * texts, the flowers and the agree button. The two buttons leave by different routes. Agree runs
 * the view's permission sequence, which sends Next itself at the end, while the privacy button
 * carries its own menu trigger.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.Parents;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Privacy.Scene;

/// <summary>
/// The "PermissionsAgreement" scene: Gorrel Bixel among the flowers, and a page that greets the grown-up, says
/// why the app asks, and offers the short privacy notice and the agree button.
/// </summary>
public static class PermissionsAgreementScene
{
    const float PageTop = 120f;
    const float PageWidth = 592f;
    const float PageHeight = 640f;
    const float WordsHeight = 300f;

    public static SceneObject Build()
    {
        var view = new PermissionsAgreementView();
        // Both texts are built in the same place at the top of the page, so only one may be
        // active; the mediator picks it by platform.
        var underAge = ParentsPage.Words("UnderAgeText", "agreement_under_age",
            "This app is for children to play with you at the playground. Please read what it keeps and where it goes before you start. When you agree, it asks to use the camera and the microphone.")
            .AcrossAt(0f, WordsHeight);
        var properAge = ParentsPage.Words("ProperAgeText", "agreement_proper_age",
            "Welcome! Please read what this app keeps and where it goes before you play. When you agree, it asks to use the camera and the microphone.")
            .AcrossAt(0f, WordsHeight);
        var agree = ParentsPage.Button("Agree", "agreement_agree", "I agree", Palette.Go, view.CallPerrmissions, "check")
            .At(Anchor.Bottom, y: 0f);
        // The view reads this component after the last permission request, first for the curtain
        // and then to send Next. Without it the agreement would be recorded, but no Next would be
        // sent.
        view.orvoButton = agree.With(new OrvoButtonView { transitionSettings = Transitions.Curtain.Park }).Get<OrvoButtonView>();
        // The click action is null because the trigger string on the attached component says where
        // to go. The offset leaves a gap of 24 above the agree button.
        var privacy = ParentsPage.Button("ReadPrivacy", "agreement_read_privacy", "What the app keeps", Palette.White, null, "shield")
            .With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Privacy })
            .At(Anchor.Bottom, y: Sizes.ParentButtonHeight + 24f);
        view.UnderAgeText = underAge;
        view.ProperAgeText = properAge;
        var flowers = Flowers();
        // The view hides this row when width over height is 0.75 or more; a 768 by 1024 screen
        // gives exactly 0.75, so it shows no flowers.
        view.flowers = flowers;

        return ScreenObject.Make<PermissionsAgreementContext>(OrvoScene.PermissionsAgreement, view,
            Backdrop.Of(Place.Park, portrait: true),
            flowers,
            Characters.GorrelBixel(0.75f).At(Anchor.Bottom, x: -150f, y: 60f),
            Characters.ZeffZeff(0.6f).At(Anchor.Bottom, x: 170f, y: 70f),
            ParentsPage.Page("agreement_title", "Hello, grown-ups!", PageTop, PageWidth, PageHeight, underAge, properAge, privacy, agree));
    }

    static SceneObject Flowers()
    {
        string[] kinds = ["tulip", "daisy", "tulip-pink", "daisy", "tulip-yellow", "daisy", "tulip"];
        var row = Ui("Flowers").At(Anchor.Bottom, y: 20f).Sized(600f, 90f);
        // Flowers step 88 across and odd ones sit 14 higher. The seventh is at 528, and its width
        // of 70 brings it to 598, just within the row's 600.
        for (var i = 0; i < kinds.Length; i++)
            row.AddChild(Shapes.Art($"Flower{i}", new Picture("kit/scenery", kinds[i]), new Vector2(70f)).At(Anchor.BottomLeft, i * 88f, (i % 2) * 14f));
        return row;
    }
}
