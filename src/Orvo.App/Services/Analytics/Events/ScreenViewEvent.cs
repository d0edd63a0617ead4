/*
 * Records a move between screens: the public constructor passes SCREEN_VIEW and the context to
 * Event and wraps both names in the payload.
 */
namespace OrvoCore;

/// <summary>A screen was shown, after another.</summary>
public sealed class ScreenViewEvent : Event
{
    public ScreenViewEventData screenView = null!;

    ScreenViewEvent()
    {
    }

    public ScreenViewEvent(EventContext context, string current_screen, string previous_screen)
        : base(EventTypes.SCREEN_VIEW, context) => screenView = new ScreenViewEventData(current_screen, previous_screen);
}

/// <summary>The payload of a screenView event.</summary>
public sealed class ScreenViewEventData
{
    public string screenName = null!;
    public string previousScreenName = null!;

    ScreenViewEventData()
    {
    }

    /// <summary>
    /// Both are strings, so the compiler won't catch a swap: the screen now shown comes first.
    /// </summary>
    public ScreenViewEventData(string current_screen, string previous_screen)
    {
        screenName = current_screen;
        previousScreenName = previous_screen;
    }
}
