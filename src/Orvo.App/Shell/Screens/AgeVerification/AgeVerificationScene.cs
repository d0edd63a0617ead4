using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Widgets.Scrolling;
using Orvo.App.Shell.Widgets.Scrolling.Scene;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.AgeVerification;

/// <summary>
/// The "AgeVerification" scene: a grown-up turns the year picker to the child's year of birth and goes on. It
/// has no view or mediator of its own; its buttons are menu buttons.
/// </summary>
public static class AgeVerificationScene
{
    /// <summary>The year picker's name in the scene.</summary>
    public const string Years = "Years";

    const float RowHeight = 56f;

    /// <summary>The years the picker offers: a child who plays here was born within these.</summary>
    const int ChildhoodYears = 14;

    public static SceneObject Build()
    {
        var years = YearPickerLayout.Make(Years, 360f, RowHeight, 5).At(Anchor.Centre);
        years.Require<YearScroll>().TimeSpanInYears = ChildhoodYears;
        return ScreenObject.Make<MenuButtonsContext>(OrvoScene.AgeVerification, null,
            Backdrop.Of(Place.Park, portrait: true),
            Characters.GorrelBixel(0.5f).At(Anchor.Top, x: -170f, y: -290f),
            SpeechBubble.Make("Ask", "Grown-ups: in which year was your child born?", 360f, 150f, tailAt: 0.1f)
                .Localized("age_question").At(Anchor.Top, x: 90f, y: -150f),
            Cards.Panel("Age", "Year of birth", 460f, 520f, years)
                .Localized("age_year_of_birth").At(Anchor.Centre, y: -110f),
            Buttons.Home().Fires(MenuStateTrigger.Back),
            Buttons.Next().Fires(MenuStateTrigger.Next).With(new Pulse()));
    }
}
