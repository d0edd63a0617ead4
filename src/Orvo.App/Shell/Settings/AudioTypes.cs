namespace Orvo.App.Shell.Settings;

/// <summary>Which sound a switch turns on and off.</summary>
public enum AudioTypes
{
    Music = 0,
    SFX = 1,
    none = 2,
}
