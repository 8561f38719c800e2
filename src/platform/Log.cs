/*
 * Sends each line through a trace source to every writer given, and flushes at once. The source's
 * switch decides what passes, so hiding the log needs no check in the writing methods.
 */
using System.Diagnostics;

namespace Dorvane.Platform;

/// <summary>One device's log. Without a writer it discards every line.</summary>
public sealed class Log
{
    private readonly TraceSource source = new("dorvane", SourceLevels.All);

    public Log(params TextWriter[] writers)
    {
        // A new TraceSource comes with a default listener, which would otherwise receive the lines
        // too.
        source.Listeners.Clear();
        foreach (var writer in writers)
        {
            source.Listeners.Add(new TextWriterTraceListener(writer));
        }
    }

    /// <summary>Off silences everything but errors.</summary>
    public bool IsVisible
    {
        get => source.Switch.Level == SourceLevels.All;
        set => source.Switch.Level = value ? SourceLevels.All : SourceLevels.Error;
    }

    public void Info(string line) => Write(TraceEventType.Information, line);

    public void Warning(string line) => Write(TraceEventType.Warning, line);

    public void Error(string line) => Write(TraceEventType.Error, line);

    private void Write(TraceEventType level, string line)
    {
        source.TraceEvent(level, 0, line);
        // Without this, a buffering writer could lose the last lines in a crash.
        source.Flush();
    }
}
