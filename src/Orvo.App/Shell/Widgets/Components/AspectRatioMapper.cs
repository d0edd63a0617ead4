namespace Orvo.App.Shell.Widgets.Components;

/// <summary>
/// The long-side-over-short-side value each screen shape is tested against. 16:9 is rounded down and 4:3
/// stands at 0.75, so every screen squarer than 3:2 counts as 4:3 whichever way it is held.
/// </summary>
public static class AspectRatioMapper
{
    public static float GetAspectRatio(AspectRatios ratio) => ratio switch
    {
        AspectRatios.Aspect_16_9 => 1.77f,
        AspectRatios.Aspect_16_10 => 1.6f,
        AspectRatios.Aspect_18_9 => 2f,
        AspectRatios.Aspect_3_2 => 1.5f,
        AspectRatios.Aspect_4_3 => 0.75f,
        _ => 0f,
    };
}
