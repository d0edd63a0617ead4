using Orvo.Engine.Animation;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The leg's paint jar: it rises a sixth with every turn done, with a wave from the side the turn came in on
/// and a splash, and brims over when the leg is complete. The paint eases towards its level, closing each
/// frame a share of the distance as large as the frame's time in seconds.
/// </summary>
public sealed class SplodgeFill : Component
{
    public const float waveBaseHeightFull = 653f;

    /// <summary>How far the wave's surface travels for a full jar: with the paint, so it rides its top.</summary>
    public const float waveAnimatedYFull = 653f;

    /// <summary>The wave sits this far into the paint, so no gap shows beneath it.</summary>
    public const float WaveSink = 30f;

    public const float OverfillFraction = 2.45f;
    public const float SplashSeconds = 0.6f;
    public const string WaveLTrigger = "WaveL";
    public const string WaveRTrigger = "WaveR";
    public const string SplatSound = "pop2";

    public Animator? animator { get; set; }
    public SceneObject waveBase { get; set; } = null!;
    public SceneObject waveAnimated { get; set; } = null!;
    public ParticleSystem? particleL { get; set; }
    public ParticleSystem? particleR { get; set; }
    public StafettaGameView view { get; set; } = null!;

    public Vector2 waveBaseStartSize { get; private set; }
    public Vector2 waveAnimatedStartY { get; private set; }
    public Vector2 targetWaveBaseSize { get; private set; }
    public Vector2 targetWaveAnimatedY { get; private set; }
    public bool originSaved { get; private set; }
    public float leftParticletimer { get; private set; }
    public float rightParticleTimer { get; private set; }

    protected override void OnActivated() => Reset();

    public void Reset()
    {
        particleL?.Clear();
        particleR?.Clear();
        if (!originSaved)
        {
            waveBaseStartSize = waveBase.Rect.SizeDelta;
            waveAnimatedStartY = waveAnimated.Rect.AnchoredPosition;
            originSaved = true;
        }
        else
        {
            waveBase.Rect.SizeDelta = waveBaseStartSize;
            waveAnimated.Rect.AnchoredPosition = waveAnimatedStartY;
        }
        targetWaveBaseSize = waveBaseStartSize;
        targetWaveAnimatedY = waveAnimatedStartY;
    }

    public void FillAndAnimateWave(float fillPct, char side)
    {
        if (side == 'R')
            DoWaveR();
        else if (side == 'L')
            DoWaveL();
        SetTargetFill(fillPct);
    }

    public void SetTargetFill(float fillPct)
    {
        targetWaveBaseSize = new Vector2(waveBase.Rect.SizeDelta.X, fillPct * waveBaseHeightFull);
        targetWaveAnimatedY = new Vector2(waveAnimated.Rect.AnchoredPosition.X, (fillPct * waveAnimatedYFull) - WaveSink);
    }

    public void CompleteFillBox() => SetTargetFill(OverfillFraction);

    public void DoWaveL() => animator?.SetTrigger(WaveLTrigger);

    public void DoWaveR() => animator?.SetTrigger(WaveRTrigger);

    public void AnimEvent_StartParticleL() => particleL?.Play();

    public void AnimEvent_StartParticleR() => particleR?.Play();

    public void PlaySplatSFX() => view.PlaySFX(SplatSound);

    protected override void OnFrame()
    {
        var delta = Runtime.Time.Delta;
        leftParticletimer = Splash(particleL, leftParticletimer, delta);
        rightParticleTimer = Splash(particleR, rightParticleTimer, delta);
        var factor = Math.Min(delta, 1f);
        var size = waveBase.Rect.SizeDelta;
        waveBase.Rect.SizeDelta = size with { Y = size.Y + ((targetWaveBaseSize.Y - size.Y) * factor) };
        var at = waveAnimated.Rect.AnchoredPosition;
        waveAnimated.Rect.AnchoredPosition = at with { Y = at.Y + ((targetWaveAnimatedY.Y - at.Y) * factor) };
    }

    /// <summary>A splash plays for a moment only, then stops by itself.</summary>
    static float Splash(ParticleSystem? system, float timer, float delta)
    {
        if (system is not { IsPlaying: true })
            return timer;
        timer += delta;
        if (timer <= SplashSeconds)
            return timer;
        system.Stop();
        return 0f;
    }
}
