using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace OrvoCore.OrvoTagsight;

/// <summary>
/// The tag sight's prompt: it asks for one colour, drawn evenly among the colours of the chosen equipment that
/// carry a tag (any printed colour when none does), and writes its name in that colour. "Next" swaps the prompt
/// for "tap the box", "Wrong" says for a while that the tag seen is another one, "Freed" greets what the box let
/// out, and "UIOff" hides it all.
/// </summary>
public sealed class NormalScannerCanvas : Component
{
    public const string Next = "Next", Wrong = "Wrong", UIOff = "UIOff", Freed = "Freed";
    public const float FadeSeconds = 0.3f, WrongSeconds = 2.2f;

    Routine? wrong;

    public ColourCard card { get; set; } = null!;
    public IReadOnlyList<ColorStringTag> colorStrings { get; set; } = ColorStringTag.All;
    public OrvoTagsightTag currentTag { get; set; }
    public OrvoDeviceSession? orvoDeviceSession { get; set; }
    public CanvasGroup prompt { get; set; } = null!;
    public CanvasGroup tapPrompt { get; set; } = null!;
    public CanvasGroup wrongPrompt { get; set; } = null!;
    public CanvasGroup? freedPrompt { get; set; }

    /// <summary>The bubble that asks for the colour; the "not this one" takes its place for a while.</summary>
    public SceneObject? findBubble { get; set; }
    public OrvoCore.Localization? localization { get; set; }

    /// <summary>Butterfly mode: the box opens at once on the right tag, with a prompt of its own.</summary>
    public bool IsButterflyMode { get; private set; }

    /// <summary>The trigger last fired, for whoever follows the prompt.</summary>
    public string? LastTrigger { get; private set; }

    public void Setup()
    {
        var entry = getColour(null);
        currentTag = entry.tag;
        card.Show(entry.tagtype, localization?.GetText(entry.text) ?? entry.text);
        prompt.FadeAlphaTo(1, FadeSeconds);
    }

    /// <summary>An entry whose colour some chosen piece carries, each such entry as likely as the next.</summary>
    public ColorStringTag getColour(IReadOnlyList<OrvoTagType>? colours)
    {
        colours ??= orvoDeviceSession is null ? [] : TagDraw.Coloured(orvoDeviceSession.SelectedEquipments);
        var allowed = colorStrings.Where(entry => colours.Contains(entry.tagtype)).ToList();
        var pool = allowed.Count > 0 ? allowed : colorStrings;
        return pool[Runtime.Random.Next(pool.Count)];
    }

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        switch (trigger)
        {
            case Next:
                HideWrong();
                prompt.FadeAlphaTo(0, FadeSeconds, done: () => tapPrompt.FadeAlphaTo(1, FadeSeconds));
                break;
            case Wrong:
                StopRoutine(wrong);
                wrong = StartRoutine(ShowWrong());
                break;
            case UIOff:
                HideWrong();
                foreach (var group in new[] { prompt, tapPrompt, freedPrompt })
                    group.FadeAlphaTo(0, FadeSeconds);
                break;
            case Freed:
                tapPrompt.FadeAlphaTo(0, FadeSeconds, done: () => freedPrompt.FadeAlphaTo(1, FadeSeconds));
                break;
        }
    }

    public void WrongTag() => SetTrigger(Wrong);

    public void DisableUI() => SetTrigger(UIOff);

    public void IsButterfly() => IsButterflyMode = true;

    public void IsNotButterfly() => IsButterflyMode = false;

    /// <summary>One sharp picture, asked for by a tap on the camera view.</summary>
    public void AutoFocus() => Runtime.Service<TagsightRuntime>().SetFocusMode(CameraFocusMode.TriggerAuto);

    IEnumerator<Wait?> ShowWrong()
    {
        findBubble?.SetActive(false);
        wrongPrompt.Alpha = 1;
        yield return Wait.Seconds(WrongSeconds);
        HideWrong();
    }

    void HideWrong()
    {
        StopRoutine(wrong);
        wrongPrompt.Alpha = 0;
        findBubble?.SetActive(true);
    }
}
