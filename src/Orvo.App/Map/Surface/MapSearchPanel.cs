/*
 * Turns typing into place searches and a picked row into a chosen place. Field changes go through
 * Typed, a pause and Ask, which raises Entered; the listener answers through ShowResults, and a
 * tapped row or Enter ends in Choose, which raises Chosen. The panel does no searching itself. The
 * words asked for, the words listed and a pending Enter are kept between these steps, so that
 * Enter can tell whether the list on show belongs to the field.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Map.Surface;

/// <summary>
/// The search field over the full map and the list of places found for it. Typing asks once the fingers
/// pause. Enter chooses the first place listed for the words in the field, asking for them first when the
/// list is not theirs yet. A chosen place closes the list and stays in the field.
/// </summary>
public sealed class MapSearchPanel : Component
{
    public const int MostRows = 5;
    const float BarHeight = 80f, RowHeight = 72f, RowGap = 6f, Inset = 16f, TypingPause = 0.5f;
    const int ShortestSearch = 2;

    /// <summary>
    /// The wait started by the latest change; Typed stops the old one first, so at most one is
    /// pending.
    /// </summary>
    Routine? pause;

    /// <summary>The words last asked for, and those the list now shows places for.</summary>
    string asked = "", listed = "";

    /// <summary>The first place listed, which Enter chooses.</summary>
    (string Id, string Address)? first;

    /// <summary>Enter was pressed before the list for its words came: the first place found is chosen.</summary>
    bool chooseFirst;

    public TextField Field { get; private set; } = null!;

    public SceneObject Results { get; private set; } = null!;

    public event Action<string>? Entered;

    public event Action<string>? Chosen;

    public static SceneObject Build()
    {
        var panel = Ui("Search").At(Anchor.Top, y: -Inset);
        // Anchored to both top corners, the panel follows its parent's width, less 16 units a
        // side.
        panel.Rect.AnchorMin = new Vector2(0f, 1f);
        panel.Rect.AnchorMax = Vector2.One;
        panel.Rect.SizeDelta = new Vector2(-2 * Inset, BarHeight);
        var bar = Ui("Bar").Filling().With(new Panel { Colour = Palette.White, Corner = BarHeight / 2f });
        var shadow = Shapes.Slab("Shadow", Palette.Shadow, BarHeight / 2f).Filling();
        shadow.Rect.Stretch(2f, -6f, -2f, 6f);
        var shown = Shapes.Words("Display", "", TextStyles.Body with { Wrap = false });
        var hint = Shapes.Words("Placeholder", "Find a place", TextStyles.Body with { Wrap = false, Colour = Palette.Ink.WithAlpha(0.5f) }).Localized("map_search_hint");
        bar.With(Shapes.Icon("search", Palette.DeepBlue, 40f).At(Anchor.Left, x: 24f), shown, hint).With(new RightToLeftMirror());
        shown.Rect.Stretch(80f, 0f, 28f, 0f);
        hint.Rect.Stretch(80f, 0f, 28f, 0f);
        var field = bar.Add(new TextField { Display = shown.Get<Text>(), Placeholder = hint.Get<Text>(), MaxLength = 60 });
        var results = Ui("Results").At(Anchor.Top, y: -BarHeight - 8f);
        results.Rect.AnchorMin = new Vector2(0f, 1f);
        results.Rect.AnchorMax = Vector2.One;
        results.Rect.SizeDelta = new Vector2(0f, 0f);
        results.SetActive(false);
        panel.With(shadow, bar, results);
        var search = panel.Add(new MapSearchPanel());
        // OnCreated subscribes to Field, so it must be set before that runs.
        search.Field = field;
        search.Results = results;
        return panel;
    }

    protected override void OnCreated()
    {
        Field.Changed += Typed;
        Field.Submitted += Submit;
    }

    public void ShowResults(IReadOnlyList<string> placeIds, IReadOnlyList<string> addresses)
    {
        // Walks a copy, as destroying rows may change the children.
        foreach (var row in Results.Children.ToList())
            Runtime.Lifecycle.Destroy(row);
        // The shorter list sets the limit, so no id lacks its address: 8 ids with 3 addresses make
        // 3 rows, and 8 with 8 make 5.
        var count = Math.Min(MostRows, Math.Min(placeIds.Count, addresses.Count));
        for (var i = 0; i < count; i++)
            Results.AddChild(Row(i, placeIds[i], addresses[i]));
        Results.Rect.SizeDelta = new Vector2(0f, count * (RowHeight + RowGap));
        Results.SetActive(count > 0);
        // Submit compares these words with the field's.
        listed = asked;
        first = count > 0 ? (placeIds[0], addresses[0]) : null;
        // An Enter that came before the list is honoured here. An empty list chooses nothing and
        // leaves the wish standing until typing or a choice clears it.
        if (chooseFirst && first is { } place)
            Choose(place.Id, place.Address);
    }

    void Submit(string text)
    {
        var words = text.Trim();
        // A hidden list doesn't count, even if its words match, so Enter after a choice asks
        // again.
        if (Results.ActiveSelf && listed == words && first is { } place)
        {
            Choose(place.Id, place.Address);
            return;
        }
        Ask(text, now: true);
        // Words too short are never asked for, so there is no list to wait for: "a" leaves this
        // false, "ab" sets it.
        chooseFirst = words.Length >= ShortestSearch;
    }

    void Typed(string text)
    {
        // New words cancel an Enter pressed for the old ones.
        chooseFirst = false;
        // Restarting the wait means only half a second without a change lets a search out.
        StopRoutine(pause);
        pause = StartRoutine(AfterPause(text));
    }

    IEnumerator<Wait?> AfterPause(string text)
    {
        yield return Wait.Seconds(TypingPause);
        Ask(text, now: false);
    }

    void Ask(string text, bool now)
    {
        // Enter asks at once; the waiting routine would ask for the same words a second time.
        if (now)
            StopRoutine(pause);
        var words = text.Trim();
        // Counted after trimming, so spaces alone hide the list and raise nothing.
        if (words.Length >= ShortestSearch)
        {
            asked = words;
            Entered?.Invoke(words);
        }
        else
            Results.SetActive(false);
    }

    SceneObject Row(int index, string placeId, string address)
    {
        var row = Ui($"Result{index}").With(new Panel { Colour = Palette.Cream, Corner = 20f });
        row.Rect.AnchorMin = new Vector2(0f, 1f);
        row.Rect.AnchorMax = Vector2.One;
        row.Rect.Pivot = new Vector2(0.5f, 1f);
        row.Rect.SizeDelta = new Vector2(0f, RowHeight);
        // Rows hang from the top, 78 units apart: index 2 lies at -156.
        row.Rect.AnchoredPosition = new Vector2(0f, -index * (RowHeight + RowGap));
        var words = Shapes.Words("Words", address, TextStyles.Body with { Size = 28f, Wrap = false });
        row.With(Shapes.Icon("pin", Palette.Coral, 34f).At(Anchor.Left, x: 18f), words).With(new RightToLeftMirror());
        words.Rect.Stretch(64f, 0f, 18f, 0f);
        row.Add(new Button()).Clicked += () => Choose(placeId, address);
        row.Add(new ClickSound(UiSounds.Tap));
        return row;
    }

    void Choose(string placeId, string address)
    {
        chooseFirst = false;
        StopRoutine(pause);
        Field.Blur();
        Field.Value = address;
        // Putting the address in the field may count as a change and start a new wait through
        // Typed. Stopping again after it keeps the chosen address from being searched for and the
        // list from reopening.
        StopRoutine(pause);
        Results.SetActive(false);
        // Raised last, when the field and list are already settled.
        Chosen?.Invoke(placeId);
    }
}
