using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// A cheerful burst of strips and stars in the park's colours, thrown up from where it is placed and tumbling
/// down. Its canvas paints it among the widgets, over what comes before it; it plays its sound as it bursts.
/// </summary>
public static class Confetti
{
    static readonly Picture[] Pieces = [new("kit/bits", "confetti-strip"), new("kit/bits", "confetti-star")];

    public static readonly ParticleSettings Burst = new()
    {
        Duration = 0.3f,
        Looping = false,
        Rate = 0f,
        Bursts = [new Burst(0f, 70), new Burst(0.15f, 40)],
        Lifetime = new FloatRange(1.6f, 2.6f),
        Speed = new FloatRange(520f, 980f),
        Size = new FloatRange(18f, 34f),
        Rotation = new FloatRange(0f, 360f),
        Spin = new FloatRange(-540f, 540f),
        Colours = [Palette.Coral, Palette.Sun, Palette.Teal, Palette.Berry, Palette.DeepBlue, Palette.Go, Palette.Sky],
        Pictures = Pieces,
        Gravity = new Vector3(0f, -800f, 0f),
        Drag = 1.4f,
        ColourOverLife = ColourRamp.FadeOut(0.75f),
        Shape = EmitterShape.Cone(50f, 60f),
        Space = ParticleSpace.Local,
        MaxParticles = 200,
    };

    public static SceneObject Make(string name = "Confetti", bool burstNow = true)
    {
        var item = Ui(name).Sized(0f, 0f);
        item.Add(new ParticleSystem(Burst with { PlayOnStart = burstNow }));
        if (burstNow)
            item.Add(new PlaysOnShow(UiSounds.Confetti));
        return item;
    }

    /// <summary>Bursts again, as when another success comes.</summary>
    public static void Throw(SceneObject confetti)
    {
        confetti.Require<ParticleSystem>().Play();
        confetti.Runtime.Service<UiSounds>().Play(UiSounds.Confetti);
    }
}
