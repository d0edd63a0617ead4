namespace Orvo.Desktop.Hosting;

/// <summary>The program can't start. The message is one sentence, fit to show a parent, and ends the program with <see cref="ExitCode"/>.</summary>
public sealed class StartupError(string message, int exitCode = StartupError.NoDevice) : Exception(message)
{
    /// <summary>No display, or no OpenGL on it.</summary>
    public const int NoDevice = 1;

    /// <summary>A settings file is broken.</summary>
    public const int BadSettings = 2;

    /// <summary>The program's own files are missing.</summary>
    public const int MissingFiles = 3;

    public int ExitCode { get; } = exitCode;
}
