using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>How an in-game tag prompt names a colour: the key of its name and the colour it is written in.</summary>
public sealed record TagView(string TagName, Colour TagColor);

/// <summary>
/// A tag prompt on a game's own panel: it names the colour to find in its colour, shows a word when the camera
/// can't start, and when the scan is done swaps its picture for a tick and moves the game on a moment later.
/// Shown, it steps the game's states back once, to the panel before it.
/// </summary>
public sealed class ScanningTagView : View
{
    public const string Back = "Back";
    public const float DoneSeconds = 1f;

    public IReadOnlyList<TagView> TagViews { get; set; } = [.. OrvoTag.All.Select(t => new TagView(t.localizationKey, t.color))];
    public Text? colourText { get; set; }
    public SceneObject? scanPicture { get; set; }
    public SceneObject? checkMark { get; set; }
    public SceneObject? failPanel { get; set; }
    public OrvoCore.Localization? Localization { get; set; }

    Animator? GameStates => Object.Get<OrvoCanvasGroup>()?.gameStateAnimator;

    protected override void OnActivated()
    {
        base.OnActivated();
        GameStates?.SetTrigger(Back);
    }

    public void ShowColour(OrvoTagType colour)
    {
        if (colourText is null || (int)colour >= TagViews.Count)
            return;
        var tag = TagViews[(int)colour];
        colourText.Value = Localization?.GetText(tag.TagName) ?? tag.TagName;
        colourText.Colour = tag.TagColor;
    }

    public void ShowFail() => failPanel?.SetActive(true);

    public void Completed() => StartRoutine(Done());

    IEnumerator<Wait?> Done()
    {
        scanPicture?.SetActive(false);
        checkMark?.SetActive(true);
        yield return Wait.Seconds(DoneSeconds);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
