using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>Lets a hint be read, then takes it away: each time its holder is shown, the hints in it come, and go again a few seconds later.</summary>
public sealed class HidesAfter(float seconds) : Component
{
    protected override void OnActivated()
    {
        Show(true);
        StartRoutine(Hide());
    }

    IEnumerator<Wait?> Hide()
    {
        yield return Wait.Seconds(seconds);
        Show(false);
    }

    void Show(bool shown)
    {
        foreach (var hint in Object.Children)
            hint.SetActive(shown);
    }
}
