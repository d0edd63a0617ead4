using Orvo.Engine.Animation;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// The animator graph every character runs: cheer, wave and hop are triggers that play once; talking, sad and
/// asleep are flags held as long as they are set. A second layer blinks.
/// </summary>
public static class CharacterGraph
{
    public const string Talking = "Talking";
    public const string Sad = "Sad";
    public const string Asleep = "Asleep";
    public const string BlinkLayer = "Blink";

    const float Blend = 0.2f;

    public static AnimatorGraph Make()
    {
        var graph = new AnimatorGraph(nameof(Mood.Idle))
            .Trigger(nameof(Mood.Cheer)).Trigger(nameof(Mood.Wave)).Trigger(nameof(Mood.Hop))
            .Bool(Talking).Bool(Sad).Bool(Asleep)
            .State(Mood.Idle, Motions.Idle())
            .State(Mood.Cheer, Motions.Cheer())
            .State(Mood.Talk, Motions.Talk())
            .State(Mood.Sad, Motions.Sad())
            .State(Mood.Sleep, Motions.Sleep())
            .State(Mood.Wave, Motions.Wave())
            .State(Mood.Hop, Motions.Hop());
        foreach (var once in new[] { Mood.Cheer, Mood.Wave, Mood.Hop })
            graph = graph.FromAny().On(once.ToString()).Fade(Blend).To(once)
                .From(once).AtEnd().Fade(Blend).To(Mood.Idle);
        foreach (var (flag, mood) in new[] { (Asleep, Mood.Sleep), (Sad, Mood.Sad), (Talking, Mood.Talk) })
            graph = graph.From(Mood.Idle).When(flag).Fade(Blend).To(mood)
                .From(mood).Unless(flag).Fade(Blend).To(Mood.Idle);
        return graph.Layer(BlinkLayer, BlinkLayer).State(BlinkLayer, Motions.Blink());
    }
}
