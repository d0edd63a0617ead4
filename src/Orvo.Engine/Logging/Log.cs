namespace Orvo.Engine;

/// <summary>
/// The run's log. Lines read "[Class] [Step] message". Errors are counted, so that a test or the program can
/// tell that something went wrong even though the frame went on.
/// </summary>
public sealed class Log
{
    readonly List<ILogSink> sinks = [];
    readonly List<string> errors = [];

    /// <summary>Raised for every line, after the sinks have it: the engine's log-message event.</summary>
    public event Action<LogLevel, string>? LineWritten;

    public IReadOnlyList<string> Errors => errors;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void Info(string tag, string step, string message) => Write(LogLevel.Info, Line(tag, step, message));

    public void Warning(string tag, string step, string message) => Write(LogLevel.Warning, Line(tag, step, message));

    public void Error(string tag, string step, string message) => Write(LogLevel.Error, Line(tag, step, message));

    /// <summary>An exception caught at a hook, routine, listener or command, with its stack.</summary>
    public void Exception(Exception error, string where) =>
        Write(LogLevel.Error, $"[Exception] [{where}] {error.GetType().Name}: {error.Message}\n{error.StackTrace}");

    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            lock (errors)
                errors.Add(line);
        foreach (var sink in sinks)
            sink.Write(level, line);
        LineWritten?.Invoke(level, line);
    }

    static string Line(string tag, string step, string message) => $"[{tag}] [{step}] {message}";
}
