using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// The stage the care events are played on. Each time it is shown it picks the Nibbetkin: the room's choice,
/// the one an event brings, or the next of a no-repeat draw, and the controller notes it as met.
/// </summary>
public sealed class NibbetkinBase : Component
{
    public const string Teddybear = "Teddybear", SwingBounceOff = "SwingBounceOff", Sleep = "Sleep", EyesClosed = "EyesClosed";

    /// <summary>The Nibbetkin each event brings when colours are linked to events.</summary>
    static readonly Dictionary<MiniGameEventTypes, int> Linked = new()
    {
        [MiniGameEventTypes.rattle] = 7,
        [MiniGameEventTypes.xylophone] = 0,
        [MiniGameEventTypes.revWhirra] = 2,
        [MiniGameEventTypes.swingBall] = 4,
        [MiniGameEventTypes.clap] = 3,
        [MiniGameEventTypes.bounceBall] = 6,
        [MiniGameEventTypes.rockToSleep] = 1,
        [MiniGameEventTypes.swingBounce] = 5,
        [MiniGameEventTypes.moveWhirra] = 2,
    };

    public Nibbetkin[] normalNibbetkins { get; set; } = [];

    public Animator? activeAnimator { get; private set; }

    public HoardlingsGameController controller { get; set; } = null!;

    public SceneObject? mat { get; set; }

    public SceneObject? swingBounce { get; set; }

    public HoardlingsEvent currentEvent { get; private set; }

    public List<int> availableNibbetIndices { get; private set; } = [];

    public SceneObject? activeOrvlet { get; private set; }

    public Animator StageAnimator => Object.Require<Animator>();

    bool shown;

    /// <summary>Showing the stage picks its Nibbetkin; moving it from panel to panel, which hides and shows it with them, does not.</summary>
    protected override void OnActivated()
    {
        if (shown)
            return;
        shown = true;
        Choose();
    }

    protected override void OnDeactivated()
    {
        if (Object.ActiveSelf)
            return;
        shown = false;
        DisableDecorativeElements();
    }

    public static int? LinkedNibbet(MiniGameEventTypes type) => Linked.TryGetValue(type, out var index) ? index : null;

    void Choose()
    {
        currentEvent = controller.currentEvent;
        if (availableNibbetIndices.Count == 0)
            availableNibbetIndices = [.. Enumerable.Range(0, normalNibbetkins.Length)];
        foreach (var nibbet in normalNibbetkins)
            nibbet.Object.SetActive(false);
        int index;
        if (controller.roomNibbetSelectedIndex >= 0)
        {
            index = controller.roomNibbetSelectedIndex;
            ShowMat(true);
        }
        else
        {
            index = controller.linkNibbetColorToEvents && LinkedNibbet(currentEvent.type) is { } linked
                ? linked
                : availableNibbetIndices[controller.Runtime.Random.Next(availableNibbetIndices.Count)];
            controller.roomNibbetLastCapturedIndex = index;
            availableNibbetIndices.Remove(index);
            ShowMat(false);
        }
        var chosen = normalNibbetkins[index];
        activeOrvlet = chosen.Object;
        if (controller.DataService is not null)
        {
            controller.SaveNibbet(index);
            controller.CollectNibbet(chosen);
        }
        chosen.Object.SetActive(true);
        activeAnimator = chosen.Animator;
        activeAnimator.Enabled = true;
    }

    public void ShowMat(bool shown) => mat?.SetActive(shown);

    /// <summary>Takes the props and moods of the last event away.</summary>
    public void DisableDecorativeElements()
    {
        StageAnimator.SetBool(Teddybear, false);
        StageAnimator.SetTrigger(SwingBounceOff);
        activeAnimator?.SetBool(Sleep, false);
        activeAnimator?.SetBool(EyesClosed, false);
        swingBounce?.SetActive(false);
    }
}
