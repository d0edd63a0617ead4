using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>
/// The animator of a game's numbered how-to pages: an entry, one state per page that shows its page and tells
/// the how-to which page began, and an exit. "Next" and "Back" step through them.
/// </summary>
public static class HowToPages
{
    public const string Entry = "ANIM_ENTRY";
    public const string Exit = "ANIM_EXIT";
    public const string PagesName = "Pages";

    const float PageSeconds = 0.5f;

    public static string Page(int number) => $"INSTRUCT{number}";

    /// <summary>
    /// The graph for pages named "Page1" … under the object at <paramref name="pages"/> below the animator. The
    /// objects at <paramref name="chrome"/> (the card and its buttons) show on every state but the exit, so the
    /// way out after a skip shows the game's place, not an empty card.
    /// </summary>
    public static AnimatorGraph Graph(int count, string pages = PagesName, IReadOnlyList<string>? chrome = null)
    {
        chrome ??= [];
        var graph = Animations.Graph(Entry).State(Entry, Show(0, count, pages, chrome, true)).State(Exit, Show(0, count, pages, chrome, false));
        for (var page = 1; page <= count; page++)
            graph.State(Page(page), Show(page, count, pages, chrome, true));
        graph.From(Entry).On(GameTriggers.Next).To(Page(1));
        for (var page = 1; page <= count; page++)
        {
            if (page < count)
                graph.From(Page(page)).On(GameTriggers.Next).To(Page(page + 1));
            if (page > 1)
                graph.From(Page(page)).On(GameTriggers.Back).To(Page(page - 1));
            graph.From(Page(page)).On(HowToPlay.AnimateExitTrigger).To(Exit);
        }
        return graph.From(Entry).On(HowToPlay.AnimateExitTrigger).To(Exit);
    }

    static AnimationClip Show(int shown, int count, string pages, IReadOnlyList<string> chrome, bool withChrome)
    {
        var clip = Clip(PageSeconds, name: shown > 0 ? Page(shown) : withChrome ? Entry : Exit);
        clip.Show(pages, shown > 0);
        foreach (var path in chrome)
            clip.Show(path, withChrome);
        for (var page = 1; page <= count; page++)
            clip.Show($"{pages}/Page{page}", page == shown);
        if (shown > 0)
        {
            clip.Scale($"{pages}/Page{shown}", 0.85f, 1f, Ease.OutBack, 0f, PageSeconds);
            clip.Event(0f, "page", a => a.Object.Get<HowToPlay>()?.OnAnimationStart(shown));
        }
        return clip;
    }
}
