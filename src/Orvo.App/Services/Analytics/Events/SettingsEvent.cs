/*
 * Records a setting's change: the public constructor passes SETTINGS and the context to Event and
 * wraps name and values in the payload.
 */
namespace OrvoCore;

/// <summary>A setting changed from one value to another.</summary>
public sealed class SettingsEvent : Event
{
    public SettingsEventData settings = null!;

    SettingsEvent()
    {
    }

    public SettingsEvent(EventContext context, string settingName, string? old_value, string? new_value)
        : base(EventTypes.SETTINGS, context) => settings = new SettingsEventData(settingName, old_value, new_value);
}

/// <summary>The payload of a settings event.</summary>
public sealed class SettingsEventData
{
    public string? name;
    /// <summary>
    /// Null is accepted for either value, and the two are not compared, so equal ones are stored as
    /// well.
    /// </summary>
    public string? oldValue;
    public string? newValue;

    SettingsEventData()
    {
    }

    public SettingsEventData(string settingName, string? old_value, string? new_value)
    {
        name = settingName;
        oldValue = old_value;
        newValue = new_value;
    }
}
