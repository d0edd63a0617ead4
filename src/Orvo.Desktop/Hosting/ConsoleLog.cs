using Orvo.Engine;

namespace Orvo.Desktop.Hosting;

/// <summary>Writes the run's log to the terminal: errors to the error stream, the rest to the output.</summary>
sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string line)
    {
        var writer = level == LogLevel.Error ? Console.Error : Console.Out;
        lock (this)
            writer.WriteLine(line);
    }
}
