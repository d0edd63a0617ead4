/*
 * Assembles the settings screen as a tree of objects and wires its controls to their views. Build
 * makes the views first, because the buttons take their methods as callbacks, then the page, and
 * hands it all to ScreenObject.Make with SettingsContext. The three record switches are reached
 * through SettingsView, while the audio switches and language tiles carry views of their own. A
 * reset button only opens its question; the answer goes through ClosePrompt to the reset view's
 * signal and its mediator.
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
using Orvo.App.Shell.Settings;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Shell.Screens.Parents.ParentsPage;

namespace Orvo.App.Shell.Screens.Settings.Scene;

/// <summary>
/// The "Settings" scene: a page for grown-ups over the park, with the hint, how-to, reminder, music and sound
/// switches, the eight languages, the two resets (each asks first) and the way to the privacy statement.
/// </summary>
public static class SettingsScene
{
    const float PageTop = 130f;
    const float PageWidth = 600f;
    const float PageHeight = 990f;
    /// <summary>
    /// This row and the parts below it are placed by fixed offsets, not by multiples of RowHeight,
    /// so a change to the row height or an added row means checking these too.
    /// </summary>
    const float LanguageAt = 372f;
    const float LanguagesAt = 436f;
    /// <summary>
    /// The language grid starts at 436 and is 154 tall, so it ends at 590, 16 short of the first
    /// button. The three buttons then sit at 606, 688 and 770.
    /// </summary>
    const float ResetsAt = 606f;
    const float ButtonStep = 82f;

    public static SceneObject Build()
    {
        var view = new SettingsView();
        // The starting value is only a placeholder until SettingsMediator.Show copies the device
        // record into the three switches.
        var bubbles = Toggles.Switch("HelpBubblesSwitch", true);
        var howTo = Toggles.Switch("HowToSwitch", true);
        var reminders = Toggles.Switch("RemindersSwitch", true);
        view.ShowHelpBubblesToggle = bubbles.Get<Toggle>();
        view.ShowHowToToggle = howTo.Get<Toggle>();
        view.ShowNotificationToggle = reminders.Get<Toggle>();

        // Their Prompt is still null here; OpenPrompt reads it when pressed, and by then the
        // Prompt method below has filled it in.
        var eraseAsk = new ResetAlertsView();
        var howToAsk = new ResetHowToView();
        var privacy = ParentsPage.Button("Privacy", "settings_privacy", "Privacy and your data", Palette.DeepBlue, view.PrivacyPressed, "shield");
        // PrivacyPressed takes the curtain from this button's transitionSettings, so the view must
        // hold the button; without it the privacy trigger would still be set, but no transition
        // would start.
        view.privacyButtonView = privacy.With(new OrvoButtonView { transitionSettings = Transitions.Curtain.Park }).Get<OrvoButtonView>();

        var page = Page("settings_title", "For grown-ups", PageTop, PageWidth, PageHeight,
            Row("HelpBubbles", 0f, "help", "settings_help_bubbles", "Hint bubbles", bubbles),
            Row("HowTo", ParentsPage.RowHeight, "play", "settings_how_to", "How-to pages before a game", howTo),
            Row("Reminders", 2 * ParentsPage.RowHeight, "bell", "settings_reminders", "Reminders to play outside", reminders),
            Row("Music", 3 * ParentsPage.RowHeight, "music", "settings_music", "Music", AudioSwitch("MusicSwitch", AudioTypes.Music)),
            Row("Sounds", 4 * ParentsPage.RowHeight, "sound", "settings_sounds", "Sound effects", AudioSwitch("SoundsSwitch", AudioTypes.SFX)),
            Row("Language", LanguageAt, "globe", "settings_language", "Language", Placing.Ui("None")),
            LanguageTiles.Grid().At(Anchor.Top, y: -LanguagesAt),
            ParentsPage.Button("ResetHowTo", "settings_reset_how_to", "Show how-to again", Palette.Sun, howToAsk.OpenPrompt, "replay")
                .At(Anchor.Top, y: -ResetsAt),
            ParentsPage.Button("EraseAll", "settings_erase", "Erase all data", Palette.Coral, eraseAsk.OpenPrompt, "trash")
                .At(Anchor.Top, y: -(ResetsAt + ButtonStep)),
            privacy.At(Anchor.Top, y: -(ResetsAt + (2 * ButtonStep))));

        // The two questions come after the page so that they lie over it when opened.
        return ScreenObject.Make<SettingsContext>(OrvoScene.Settings, view,
            Backdrop.Of(Place.Park, portrait: true),
            Buttons.Home().With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Back }),
            Characters.Qo(0.45f).At(Anchor.TopRight, pivot: new Vector2(0.5f, 0f), x: -90f, y: -PageTop + 6f),
            page,
            Prompt(howToAsk, "HowToAsk", "settings_reset_how_to_title", "settings_reset_how_to_ask", "Every game will show how to play again."),
            Prompt(eraseAsk, "EraseAsk", "settings_erase_title", "settings_erase_ask", "This erases the games' progress and settings on this device. The language you chose stays."));
    }

    /// <summary>
    /// SetAudioToggleMediator sets the real state when it registers, and it ignores a view whose
    /// type is none, so the type must be given here.
    /// </summary>
    static SceneObject AudioSwitch(string name, AudioTypes type)
    {
        var item = Toggles.Switch(name, true);
        item.Add(new SetAudioToggleView { Toggle = item.Get<Toggle>(), AudioType = type });
        return item;
    }

    /// <summary>A reset's question, hidden until its button opens it; the view lives on the question's holder.</summary>
    static SceneObject Prompt(ResetPromptView view, string name, string titleKey, string askKey, string english)
    {
        // The view sits on the holder, which stays active while the question itself is switched on
        // and off.
        var holder = Placing.Ui(name + "Holder").Filling().With(view);
        var ask = ParentsPage.Ask(name, "Are you sure?", english, () => view.ClosePrompt(true), () => view.ClosePrompt(false));
        // These paths must match the object names that ParentsPage.Ask builds; a renamed part
        // there would no longer be found.
        ask.Find("Panel/Title")!.Localized(titleKey);
        ask.Find("Panel/Content/Message")!.Localized(askKey);
        ask.Find("Panel/Content/Buttons/Yes")!.Localized("settings_yes");
        ask.Find("Panel/Content/Buttons/No")!.Localized("settings_no");
        ask.SetActive(false);
        view.Prompt = ask;
        holder.AddChild(ask);
        return holder;
    }
}
