using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>Shows or hides a backdrop each time its panel is entered.</summary>
public sealed class ShowHideEnvironmentOnEnter : Component
{
    public OrvoCanvasGroup group { get; set; } = null!;

    public SceneObject? environmentObject { get; set; }

    public bool showEnvironment { get; set; }

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += () => environmentObject?.SetActive(showEnvironment);
}

/// <summary>Hears the game's animation events and sets a slide going on "PurpleNibbetSlide".</summary>
public sealed class BlueNibbetPanoListener : Component
{
    public const string SlideEvent = "PurpleNibbetSlide", Slide = "Slide";

    public QarvHoardlingsGameView view { get; set; } = null!;

    public Animator? animator { get; set; }

    protected override void OnFirstFrame() => view.AnimationEventSuscribers += Heard;

    void Heard(string name)
    {
        if (name == SlideEvent)
            animator?.SetTrigger(Slide);
    }
}

/// <summary>Keeps a Nibbetkin's animator running exactly while its object is shown.</summary>
public sealed class NibbetkinAnimatorHelper : Component
{
    Animator? animator;

    protected override void OnActivated() => (animator ??= Object.Get<Animator>())?.Enabled = true;

    protected override void OnDeactivated() => animator?.Enabled = false;
}
