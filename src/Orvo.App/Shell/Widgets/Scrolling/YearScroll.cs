using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>
/// Picks a year of birth: fills its list with the years from a span ago up to this year, oldest first, marks
/// the year in the picker's band and reports each change. With the list on its first row, before the oldest
/// year, nothing is chosen.
/// </summary>
public sealed class YearScroll : Component
{
    readonly List<YearScrollElement> elements = [];
    int currentElement;

    public int TimeSpanInYears { get; set; } = 100;

    /// <summary>Makes one year's row; the picker sets its text.</summary>
    public Func<SceneObject>? ElementTemplate { get; set; }

    public RectTransform? ElementsParent { get; set; }

    public YearVerticalLoopScrollSnap? Snap { get; set; }

    public Action<int>? OnYearChange { get; set; }

    public IReadOnlyList<YearScrollElement> Elements => elements;

    public int CurrentElement => currentElement;

    /// <summary>The chosen year, or 0 when none is.</summary>
    public int SelectedYear()
    {
        if (currentElement < 0 || currentElement >= elements.Count)
            return 0;
        return int.TryParse(elements[currentElement].Text?.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var year)
            ? year
            : 0;
    }

    protected override void OnCreated()
    {
        if (ElementTemplate is null || ElementsParent is null)
            return;
        var thisYear = Runtime.Platform.Clock.LocalNow.Year;
        for (var year = thisYear - TimeSpanInYears; year <= thisYear; year++)
        {
            var row = ElementTemplate();
            ElementsParent.Object.AddChild(row);
            var element = row.Require<YearScrollElement>();
            if (element.Text is not null)
                element.Text.Value = year.ToString(System.Globalization.CultureInfo.InvariantCulture);
            elements.Add(element);
        }
    }

    protected override void OnFrame()
    {
        if (Snap is null || Snap.ClosestElement == currentElement + 1)
            return;
        currentElement = Snap.ClosestElement - 1;
        for (var i = 0; i < elements.Count; i++)
            elements[i].SetActive(i == currentElement);
        OnYearChange?.Invoke(SelectedYear());
    }
}
