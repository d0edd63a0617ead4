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

    /// <summary>The graph for pages named "Page1" … under the object at <paramref name="pages"/> below the animator.</summary>
    public static AnimatorGraph Graph(int count, string pages = PagesName)
    {
        var graph = Animations.Graph(Entry).State(Entry, Show(0, count, pages)).State(Exit, Show(0, count, pages));
        for (var page = 1; page <= count; page++)
            graph.State(Page(page), Show(page, count, pages));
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

    static AnimationClip Show(int shown, int count, string pages)
    {
        var clip = Clip(PageSeconds, name: shown == 0 ? Entry : Page(shown));
        clip.Show(pages, shown > 0);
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
