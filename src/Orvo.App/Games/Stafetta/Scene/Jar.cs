/*
 * Builds the jar as a tree of named pieces and puts an Animator and a SplodgeFill side by side on
 * it. SplodgeFill is given the paint, the wave, both splash emitters and the animator. Its two
 * triggers each start a lean of the wave, and events inside that clip call back into SplodgeFill
 * for the splash and the splat. A holder around the jar carries the CanvasGroup and
 * ShownDuringTurns, so showing and hiding stay apart from filling.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The leg's paint jar over the turns: a glass jar with six marks, the paint and its wave inside, splashes at
/// its brim, shown only while a turn is on. It is drawn at its full size and shown smaller.
/// </summary>
public static class Jar
{
    public const string Name = "Jar";
    public static readonly Picture Wave = new("games/stafetta/race", "wave");
    public static readonly Picture Drop = new("games/stafetta/race", "drop");

    const float Width = 260f;
    /// <summary>
    /// Taken from SplodgeFill so that the glass and the fill's own measure of a full jar change
    /// together.
    /// </summary>
    const float Height = SplodgeFill.waveBaseHeightFull;
    const float Inset = 18f;
    /// <summary>
    /// Pieces are laid out in full-size units and the whole jar is scaled at the end: 260 wide
    /// becomes 78.
    /// </summary>
    const float Shown = 0.3f;
    const float WaveSeconds = 1.1f;
    const float Tilt = 9f;

    public static SceneObject Make(StafettaGameView view)
    {
        // The bottom pivot makes added height grow upwards from the floor. The anchors set next
        // stretch the paint across Inside in place of the width given here, and the zero size
        // delta leaves it no height, so the jar starts empty.
        var paint = Shapes.Slab("Paint", Palette.Coral, 0f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f)).Sized(Width, 0f);
        paint.Rect.AnchorMin = Vector2.Zero;
        paint.Rect.AnchorMax = new Vector2(1f, 0f);
        paint.Rect.SizeDelta = Vector2.Zero;
        // The surface is 340 wide against 224 inside the glass (260 less 18 on both sides), which
        // leaves 58 spare at each end, so its ends stay out of sight as it leans.
        var wave = Ui("Surface", Shapes.Art("Wave", Wave, new Vector2(Width + 80f, 70f)).At(Anchor.Bottom))
            .At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: -SplodgeFill.WaveSink).Sized(Width + 80f, 70f);
        // The mask cuts paint and wave to the rounded inside. The marks sit outside it but share
        // its inset, so their heights are measured over the same span.
        var inside = Ui("Inside", paint, wave).Filling(Inset).With(new Mask { Corner = 90f });
        var marks = Ui("Marks").Filling(Inset);
        // Five marks split the height into six equal parts; the third, at 3/6, is half way up. The
        // 6f matters: whole-number division would put them all at the bottom.
        for (var i = 1; i < 6; i++)
            marks.AddChild(Shapes.Slab($"Mark{i}", Palette.White.WithAlpha(0.8f), 6f).At(new Vector2(0f, i / 6f), pivot: new Vector2(0f, 0.5f), x: 20f).Sized(60f, 12f));
        var left = Splash("SplashL");
        var right = Splash("SplashR");
        var jar = Ui(Name,
            Shapes.Slab("Shadow", Palette.Shadow, 100f).Filling(),
            Shapes.Slab("Glass", Palette.White.WithAlpha(0.55f), 100f).Filling(),
            inside,
            marks,
            Shapes.Slab("Shine", Palette.White.WithAlpha(0.45f), 16f).At(Anchor.TopLeft, x: 44f, y: -80f).Sized(32f, 300f),
            Shapes.Slab("Rim", Palette.Wood, 24f).At(Anchor.Top, y: 20f).Sized(Width + 30f, 56f),
            left.At(Anchor.Top, x: -Width / 3f, y: -40f),
            right.At(Anchor.Top, x: Width / 3f, y: -40f),
            Shapes.Icon("flag", Palette.GoDeep, 120f).At(Anchor.Bottom, y: -110f))
            .At(Anchor.Centre, x: 120f, y: -10f).Sized(Width, Height);
        // Counts on Shadow being the first child listed above; a piece put in front of it would be
        // shifted instead.
        jar.Children.First().Rect.Stretch(0, -12, 0, 12);
        jar.Transform.LocalScale = new Vector3(Shown, Shown, 1f);
        var fill = new SplodgeFill
        {
            waveBase = paint,
            waveAnimated = wave,
            particleL = left.Get<ParticleSystem>(),
            particleR = right.Get<ParticleSystem>(),
            view = view,
        };
        // The animator must exist before Get can find it for the fill. Both belong on the jar
        // itself, because the clip events look for SplodgeFill on the animator's own object and
        // the clip paths start from there.
        jar.Add(new Animator(Waves()));
        fill.animator = jar.Get<Animator>();
        jar.Add(fill);
        // Starts fully transparent and lets touches through, so the jar never takes a finger meant
        // for the turn beneath it.
        var holder = Ui("Leg", jar).Filling().With(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false });
        holder.Add(new ShownDuringTurns { view = view });
        return holder;
    }

    static SceneObject Splash(string name)
    {
        // Does nothing by itself: with no rate, no loop and no play on start, it waits for a
        // wave's event, then throws 14 drops at once. The limit of 40 leaves room for a second
        // throw while the first is still falling.
        var splash = Ui(name).Sized(0f, 0f);
        splash.Add(new ParticleSystem(new ParticleSettings
        {
            Duration = 0.6f,
            Looping = false,
            PlayOnStart = false,
            Rate = 0f,
            Bursts = [new Burst(0f, 14)],
            Lifetime = new FloatRange(0.5f, 0.8f),
            Speed = new FloatRange(300f, 520f),
            Size = new FloatRange(30f, 56f),
            Colours = [Palette.Coral, Palette.Berry],
            Pictures = [Drop],
            Gravity = new Vector3(0f, -1400f, 0f),
            Shape = EmitterShape.Cone(35f, 20f),
            Space = ParticleSpace.Local,
            MaxParticles = 40,
        }));
        return splash;
    }

    /// <summary>The wave leans from the side the turn came in on, with a splash and a splat as it lands.</summary>
    static AnimatorGraph Waves() => Graph("Still")
        .Trigger(SplodgeFill.WaveLTrigger).Trigger(SplodgeFill.WaveRTrigger)
        .State("Still", Clip(0.1f, name: "Still").Keys("Inside/Surface", Properties.Spin, K(0f, 0f)))
        .State("WaveL", Lean("WaveL", -1f, f => f.AnimEvent_StartParticleL()))
        .State("WaveR", Lean("WaveR", 1f, f => f.AnimEvent_StartParticleR()))
        .FromAny().On(SplodgeFill.WaveLTrigger).To("WaveL")
        .FromAny().On(SplodgeFill.WaveRTrigger).To("WaveR")
        .From("WaveL").AtEnd().To("Still")
        .From("WaveR").AtEnd().To("Still");

    /// <summary>
    /// The side sets the direction: for -1 the spin goes to -9 at 0.25 s, swings back to 5.4 at 0.6
    /// s and settles at 0 by 1.1 s, ready for Still. Splash and splat come at 0.05 s and 0.1 s,
    /// before the first peak.
    /// </summary>
    static AnimationClip Lean(string name, float side, Action<SplodgeFill> splash) => Clip(WaveSeconds, name: name)
        .Keys("Inside/Surface", Properties.Spin, K(0f, 0f), K(0.25f, Tilt * side, Ease.OutQuad), K(0.6f, -Tilt * 0.6f * side, Ease.InOutSine), K(WaveSeconds, 0f, Ease.InOutSine))
        .Event(0.05f, "splash", a => splash(a.Object.Require<SplodgeFill>()))
        .Event(0.1f, "splat", a => a.Object.Require<SplodgeFill>().PlaySplatSFX());

    static Key<float> K(float time, float value, Ease ease = Ease.Linear) => new(time, value, ease);
}
