namespace Orvo.App.Shell.Transitions;

/// <summary>The kinds of full-screen transition a profile can ask for; only the curtains have an effect.</summary>
public enum TransitionType
{
    Bars = 0,
    FadeCircle = 1,
    SimpleFade = 2,
    NULL = 3,
    MultiBars = 4,
}
