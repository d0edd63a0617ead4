namespace Orvo.App.Services.Configuration;

/// <summary>A settings file can't be used. The message is one line, fit to show, that names the file and the place.</summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause);
