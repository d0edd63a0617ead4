/*
 * Builds the popup from a dim slab that fills the screen and takes touches, and above it a centred
 * card with the rows of PrivacyWords.List and a close button that raises the Back trigger.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.Parents;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Privacy.Scene;

/// <summary>The "PrivacyBlurb" popup: the short notice of what the app keeps and where it goes, over a dimmed agreement.</summary>
public static class PrivacyBlurbScene
{
    const float Width = 600f;

    public static SceneObject Build()
    {
        var rows = PrivacyWords.List(Width - 80f);
        // The card grows with the rows: six at 136 make 816, plus 150 gives 966. List sizes its
        // holder from the same two values, so a new row lengthens both together.
        var height = (PrivacyWords.Rows.Count * PrivacyWords.RowHeight) + 150f;
        var page = Cards.Panel("Page", "What the app keeps", Width, height, rows.At(Anchor.Top)).At(Anchor.Centre).With(new PopIn(sound: UiSounds.Open));
        page.Find("Title")!.Localized("privacy_title");
        page.AddChild(Buttons.Close().With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Back }));
        return ScreenObject.Make<PrivacyBlurbContext>(OrvoScene.PrivacyBlurb, new PrivacyBlurbView(),
            Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling(),
            page);
    }
}
