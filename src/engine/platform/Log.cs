/*
 * Wraps each message in a LogEntry and passes it to the handlers that the current run has on
 * Written. Nothing is stored: handlers run inside the logging call, on the caller's thread, and an
 * entry logged while nobody listens is lost.
 */
namespace Coachline.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{StackTrace}";
}

/// <summary>The current run's log stream.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Run.Current.State<Readers>().All += value;
        remove => Run.Current.State<Readers>().All -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// StackTrace leaves out inner exceptions, so ToString, which includes them, is used when there
    /// is one. With the source "shop", the message reads like "InvalidOperationException: text
    /// (shop)".
    /// </summary>
    public static void Exception(Exception exception, object? source = null) => Write(new LogEntry(
        LogLevel.Exception,
        $"{exception.GetType().Name}: {exception.Message}{(source is null ? "" : $" ({source})")}",
        exception.InnerException is null ? exception.StackTrace ?? "" : exception.ToString()));

    /// <summary>Calls the action; what it throws is logged and goes no further.</summary>
    public static void Guard(Action action, object? source = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            // This calls the method above, although the catch names the type.
            Exception(exception, source);
        }
    }

    static void Write(LogEntry entry) => Run.Current.State<Readers>().All?.Invoke(entry);

    sealed class Readers
    {
        public Action<LogEntry>? All;
    }
}
