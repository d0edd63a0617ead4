/*
 * Builds the statement screen in one go and wires it to a single PrivacyStatementView. Build makes
 * the scrolling rows, the three buttons, the parental gate, the e-mail entry and the four answer
 * popups, and hands the view those parts it has to reach later. Button clicks call methods of that
 * view, or go through the gate for the mail link. The entry and the answers are created inactive,
 * so the screen opens with the page alone and the view's references are the way to bring them up.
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
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Privacy.Scene;

/// <summary>
/// The "PrivacyStatement" scene: the statement on a page that scrolls, the two requests below it, and the
/// e-mail entry, the wait and the three answers, each shown over the page in its turn.
/// </summary>
public static class PrivacyStatementScene
{
    const float PageTop = 140f;
    const float PageWidth = 600f;
    const float PageHeight = 960f;
    /// <summary>
    /// Height of the window onto the rows, not of the rows themselves: six at 136 take 816, so 540
    /// shows just under four and the rest needs scrolling.
    /// </summary>
    const float ListHeight = 540f;
    /// <summary>
    /// Distance from the bottom of one stacked button to the bottom of the next: the button's
    /// height and a gap of 20.
    /// </summary>
    const float ButtonStep = Sizes.ParentButtonHeight + 20f;

    public static SceneObject Build()
    {
        var view = new PrivacyStatementView();
        var list = Ui("Statement").AcrossAt(0f, ListHeight).With(new Engine.UI.Panel { Colour = Colour.Clear }).With(new Mask { Corner = 12f });
        var rows = PrivacyWords.List(PageWidth - 80f).At(Anchor.Top);
        // The scroll view moves this holder, which is as tall as all its rows, inside the fixed
        // list, whose mask cuts off what sticks out. The rows therefore have to be a child of the
        // list as well as its Content.
        list.AddChild(rows);
        list.Add(new ScrollView { Content = rows.Rect, Horizontal = false });
        // The three buttons are stacked from the page's bottom edge: erase at 0, this one a step
        // up, and the mail button two steps up.
        var copy = ParentsPage.Button("GetCopy", "privacy_get_copy", "Get a copy of the data", Palette.DeepBlue, view.SetGetDataRequestType, "download")
            .At(Anchor.Bottom, y: ButtonStep);
        // Has to come before the mail button, which takes the gate as a property. The view gets
        // the same gate, and the holder joins the screen at the end.
        var gateHolder = ParentalGate.Scene.ParentalGateLayout.Build(out var gate);
        view.ParentalGate = gate;
        // The click action is null because the added component does the work: it holds the gate
        // and picks the support address out of the link settings.
        var mail = ParentsPage.Button("WriteToUs", "privacy_write", "Write to us", Palette.White, null, "mail")
            .With(new ParentalGate.OpenUrlWithParentalGateButton { parentalGate = gate, LinkSetting = links => links.SupportMail })
            .At(Anchor.Bottom, y: 2 * ButtonStep);
        var erase = ParentsPage.Button("EraseData", "privacy_erase", "Erase the data", Palette.Coral, view.SetForgetDataRequestType, "trash")
            .At(Anchor.Bottom);

        var (entry, field) = EmailEntry(view);
        view.EmailEntry = entry;
        view.emailInputField = field;
        // With no colour this popup gets no OK button, so nothing in the layout closes it; it
        // stays up until code holding view.ResponseWait hides it.
        view.ResponseWait = Answer("ResponseWait", "privacy_wait_title", "Sending…", "privacy_wait", "Waiting for the service's answer.", null);
        view.UserDataSuccess = Answer("UserDataSuccess", "privacy_done_title", "Done!", "privacy_copy_done",
            "The service took your request: a copy of the data kept for this device goes to the address you gave.", Palette.Go);
        view.ForgetMeSuccess = Answer("ForgetMeSuccess", "privacy_done_title", "Done!", "privacy_erase_done",
            "The service erased the data it kept for this device.", Palette.Go);
        view.EmailEntryFail = Answer("EmailEntryFail", "privacy_fail_title", "That didn't work", "privacy_fail",
            "The request didn't get through. Check the e-mail address and the connection, then try again.", Palette.Coral);

        // The gate, the entry and the answers come after the page so that they lie over it. The
        // character is pinned by the middle of its lower edge at -140 + 6 = -134, which is 6 units
        // above the page's top.
        return ScreenObject.Make<PrivacyStatementContext>(OrvoScene.PrivacyStatement, view,
            Backdrop.Of(Place.Park, portrait: true),
            Buttons.Home().With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Back }),
            Characters.Qo(0.45f).At(Anchor.TopRight, pivot: new Vector2(0.5f, 0f), x: -90f, y: -PageTop + 6f),
            ParentsPage.Page("privacy_title", "What the app keeps", PageTop, PageWidth, PageHeight, list, mail, copy, erase),
            gateHolder, entry, view.ResponseWait, view.UserDataSuccess, view.ForgetMeSuccess, view.EmailEntryFail);
    }

    /// <summary>
    /// Returns the field along with the dialog because the view needs both: one to show and hide,
    /// the other to read the typed address from.
    /// </summary>
    static (SceneObject Entry, TextField Field) EmailEntry(PrivacyStatementView view)
    {
        // The buttons are bound to the view before its EmailEntry and emailInputField are set.
        // That works because the handlers run only on a click, and Build fills both properties as
        // soon as this method returns.
        var entry = Dialogs.Make("EmailEntry", "Your e-mail address", "The service answers to this address.",
        [
            Buttons.Wide("Cancel", "Cancel", Palette.White, view.CancelEntry, width: 220f, height: Sizes.ParentButtonHeight + 16f).Localized("privacy_cancel"),
            Buttons.Wide("Send", "Send", Palette.GoDeep, view.SendTyped, "mail", 220f, Sizes.ParentButtonHeight + 16f).Localized("privacy_send"),
        ], width: ParentsPage.DialogWidth);
        entry.Find("Panel/Title")!.Localized("privacy_email_title");
        var message = entry.Find("Panel/Content/Message")!.Localized("privacy_email");
        message.Rect.Stretch(0f, 210f, 0f, 0f);
        var box = Ui("EmailField").At(Anchor.Centre, y: 10f).Sized(ParentsPage.DialogWidth - 80f, 80f).With(new Engine.UI.Panel { Colour = Palette.White, Corner = 24f });
        // The typed text and the hint get the same insets of 24 and neither wraps, so an address
        // begins where the hint stood and stays on one line.
        var shown = Shapes.Words("Display", "", TextStyles.Body with { Wrap = false });
        var hint = Shapes.Words("Placeholder", "name@example.com", TextStyles.Body with { Wrap = false, Colour = Palette.Ink.WithAlpha(0.45f) });
        box.With(shown, hint);
        shown.Rect.Stretch(24f, 0f, 24f, 0f);
        hint.Rect.Stretch(24f, 0f, 24f, 0f);
        var field = box.Add(new TextField { Display = shown.Get<Text>(), Placeholder = hint.Get<Text>(), MaxLength = 120 });
        entry.Find("Panel/Content")!.AddChild(box);
        entry.SetActive(false);
        return (entry, field);
    }

    /// <summary>An answer over the page; one with a colour has an OK button in it that closes it.</summary>
    static SceneObject Answer(string name, string titleKey, string title, string key, string english, Colour? colour)
    {
        var answer = Ui(name).Filling();
        // The OK button hides the whole holder, not just the dialog inside it, and the same object
        // can be shown again later. A null colour leaves the button list empty.
        var buttons = colour is { } c
            ? new[] { Buttons.Wide("OK", "OK", c, () => answer.SetActive(false), "check", 220f, Sizes.ParentButtonHeight + 16f).Localized("privacy_ok") }
            : [];
        var dialog = Dialogs.Make("Dialog", title, english, buttons, width: ParentsPage.DialogWidth, height: 420f);
        dialog.Find("Panel/Title")!.Localized(titleKey);
        dialog.Find("Panel/Content/Message")!.Localized(key);
        answer.AddChild(dialog);
        answer.SetActive(false);
        return answer;
    }
}
