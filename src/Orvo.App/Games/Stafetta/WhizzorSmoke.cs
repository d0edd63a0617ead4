/*
 * Switches a particle system's emission on and off, doing nothing to it when none is set.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The engine's puffs of smoke, switched on and off by the scene.</summary>
public sealed class WhizzorSmoke : Component
{
    public StafettaGameView? view { get; set; }
    public ParticleSystem? ps_smoke { get; set; }
    public bool sfxEnabled { get; set; } = true;
    public bool sfxPlayed { get; private set; }

    public void EnableSmoke() => ps_smoke?.EnableEmission(true);

    public void DisableSmoke() => ps_smoke?.EnableEmission(false);

    /// <summary>
    /// Unlike the two methods above, this also records the state in sfxPlayed, even when there is
    /// no particle system.
    /// </summary>
    public void SetSmoke(bool on)
    {
        ps_smoke?.EnableEmission(on);
        sfxPlayed = on;
    }
}
