using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// A full-screen effect on what its object's <see cref="Camera"/> paints, or its top-level canvas: that
/// picture is made first, then shown through the effect. Disable the component to turn the effect off.
/// </summary>
public abstract class ScreenEffect : Component
{
    protected ScreenEffect()
    {
        Start = new EffectMark(this, Starts: true);
        End = new EffectMark(this, Starts: false);
    }

    public EffectMark Start { get; }

    public EffectMark End { get; }

    /// <summary>False when the effect would change nothing this frame, so the camera paints straight.</summary>
    public abstract bool Shows { get; }
}
