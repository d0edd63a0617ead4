/*
 * Plays its clip once when the component is activated, looking up the audio manager through the
 * runtime at that moment instead of holding a reference.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>The words of a newly opened theme, with its sound as they come.</summary>
public sealed class UnlockText : Component
{
    public Picture? circusSprite { get; set; }

    public Picture? fantasySprite { get; set; }

    public Picture? outdoorSprite { get; set; }

    public Animator? anim { get; set; }

    public string themeName { get; set; } = "";

    public AudioClip? unlockThemeSFX { get; set; }

    public GestrasGameController? gestrasGameController { get; set; }

    protected override void OnActivated()
    {
        // Without a clip, or with no manager found, activation goes by in silence.
        if (unlockThemeSFX is not null)
            AudioManager.Instance(Runtime)?.PlaySingle(unlockThemeSFX);
    }

    public void UpdateText()
    {
    }
}
