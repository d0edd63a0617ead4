namespace OrvoFramework.Utility;

/// <summary>
/// The taps of the phone's haptic engine that the die and the bubbles ask for. This platform has no haptic
/// engine to prepare or play, so the hooks do nothing; a press is felt through <see cref="Orvo.App.Services.Device.VibrationFeedBackTypes"/>.
/// </summary>
public static class OrvoHapticService
{
    public static void PrepareHapticFeedback()
    {
    }

    public static void ExecuteHapticFeedback()
    {
    }

    public static void PrepareSmallHapticFeedback()
    {
    }

    public static void ExecuteSmallHapticFeedback()
    {
    }
}

/// <summary>The other phone's haptic feedback kinds: none of them is supported here, and asking for one does nothing.</summary>
public static class OrvoHapticControlPlugin
{
    public enum NotificationFeedbackEnum
    {
        Error = 0,
        Success = 1,
        Warning = 2,
    }

    public enum ImpactFeedbackEnum
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    public static bool IsSupported() => false;

    public static void Notification(NotificationFeedbackEnum feedback)
    {
    }

    public static void Impact(ImpactFeedbackEnum feedback)
    {
    }

    public static void Selection()
    {
    }
}
