namespace Orvo.Engine;

/// <summary>Where log lines go: the console, a file, a test's record.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
