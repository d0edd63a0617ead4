namespace Workbench.Sounds;

/// <summary>A fault in a sound's source or in a tool that renders it, worded for whoever wrote the sound.</summary>
sealed class SoundException(string message) : Exception(message);
