using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using OrvoCore;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Shows the playdates button only to English speakers, and the privacy button in its place to everyone else.</summary>
public sealed class HidePlaydatesButtonIfNotEnglish : Component
{
    public SceneObject? playdatesButton { get; set; }

    public SceneObject? privacyButton { get; set; }

    /// <summary>The texts of the run, which tell the language spoken; the root's when not set.</summary>
    public Localization? Texts { get; set; }

    protected override void OnFirstFrame()
    {
        var texts = Texts ?? Runtime.Service<Root.OrvoRootSlot>().View?.Context?.Bindings.Get<Localization>();
        var english = texts?.GetLanguage() == LanguageCode.en;
        playdatesButton?.SetActive(english);
        privacyButton?.SetActive(!english);
    }
}
