namespace Orvo.App.Shell.Widgets.Components;

/// <summary>The screen shapes that layouts choose between.</summary>
public enum AspectRatios
{
    Aspect_16_9 = 0,
    Aspect_16_10 = 1,
    Aspect_18_9 = 2,
    Aspect_3_2 = 3,
    Aspect_4_3 = 4,
}
