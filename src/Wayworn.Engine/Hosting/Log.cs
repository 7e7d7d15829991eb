namespace Wayworn.Engine;

/// <summary>The developer log. The host listens and writes the file. Safe on any thread.</summary>
public static class Log
{
    private const int RecentLimit = 200;

    private static readonly Queue<LogLine> RecentLines = [];

    public static event Action<LogLine>? Written;

    /// <summary>The last lines, oldest first.</summary>
    public static LogLine[] Recent
    {
        get
        {
            lock (RecentLines)
            {
                return [.. RecentLines];
            }
        }
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs a caught exception with its stack.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (RecentLines)
        {
            RecentLines.Enqueue(line);
            if (RecentLines.Count > RecentLimit)
            {
                RecentLines.Dequeue();
            }

            Written?.Invoke(line);
        }
    }
}
