using Orvo.App.Kit.Theme;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>Which page of a pager is shown; turning past either end stays put.</summary>
public sealed class PageFlipper(SceneObject pages, SceneObject dots, float dotSize, float shownDotSize) : Component
{
    int shown;

    /// <summary>Raised with the page now shown, after each turn.</summary>
    public event Action<int>? Turned;

    public int Shown => shown;

    public int Count => pages.Children.Count();

    public void Show(int page)
    {
        shown = Math.Clamp(page, 0, Math.Max(0, Count - 1));
        var i = 0;
        foreach (var child in pages.Children)
            child.SetActive(i++ == shown);
        i = 0;
        foreach (var dot in dots.Children)
        {
            var on = i++ == shown;
            dot.Rect.SizeDelta = new Vector2(on ? shownDotSize : dotSize);
            dot.Require<Panel>().Colour = on ? Palette.Sun : Palette.Ink.WithAlpha(0.25f);
        }
        Turned?.Invoke(shown);
    }

    public void Following() => Show(shown + 1);

    public void Previous() => Show(shown - 1);

    protected override void OnCreated() => Show(shown);
}
