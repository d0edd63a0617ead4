namespace Orvo.Engine.Audio;

/// <summary>Turns decibels into linear levels and back, with -80 dB as silence.</summary>
public static class Decibels
{
    const float DecibelsPerDecade = 20f;

    public static float ToGain(float decibels) =>
        decibels <= MixerGroup.SilentDb ? 0f : MathF.Pow(10f, decibels / DecibelsPerDecade);

    public static float FromGain(float gain) =>
        gain <= 0f ? MixerGroup.SilentDb : MathF.Max(MixerGroup.SilentDb, DecibelsPerDecade * MathF.Log10(gain));
}
