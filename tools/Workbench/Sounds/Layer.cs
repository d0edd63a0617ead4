namespace Workbench.Sounds;

/// <summary>One of the sounds that are mixed into a clip, with its sox effects, its start in seconds and its level.</summary>
abstract record Layer
{
    public IReadOnlyList<string> Effects { get; init; } = [];
    public double Start { get; init; }
    public double Decibels { get; init; }
}

/// <summary>An ABC tune, played on the General MIDI instruments.</summary>
sealed record ScoreLayer(string Abc) : Layer;

/// <summary>A sound that sox makes from nothing: the first of its effects is <c>synth</c>.</summary>
sealed record SynthLayer : Layer;

/// <summary>Another clip, from any area.</summary>
sealed record ClipLayer(string Name) : Layer;
