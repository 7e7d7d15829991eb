namespace Wayworn.Game;

/// <summary>The open console: it holds the keyboard, passes each line on, and shows the end of the log.</summary>
internal sealed class ConsolePanel : Component
{
    private const int LinesShown = 14;

    /// <summary>The log is also written by worker threads.</summary>
    private volatile bool hasNews;

    public required console Commands { get; init; }

    public required TextField Field { get; init; }

    public required Label Output { get; init; }

    protected override void OnCreated() => Field.Submitted += Submit;

    protected override void OnEnabled()
    {
        Log.Written += Hear;
        Field.HasFocus = hasNews = true;
    }

    protected override void OnDisabled() => Log.Written -= Hear;

    /// <summary>Escape closes the console. The field holds the keyboard, so the key goes no further.</summary>
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape, evenWhileTyping: true))
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnLateFrame()
    {
        if (hasNews)
        {
            hasNews = false;
            Output.Text = string.Join('\n', Log.Recent.TakeLast(LinesShown).Select(Format));
        }
    }

    /// <summary>The first line only, and with nothing in it that a label would take for a tag.</summary>
    private static string Format(LogLine line)
    {
        string text = line.Text.Split('\n')[0].Replace('<', '‹');
        return line.Level == LogLevel.Info ? text : $"<color=#FF9A80>{text}</color>";
    }

    private void Hear(LogLine line) => hasNews = true;

    private void Submit(string line)
    {
        Field.Text = "";
        Log.Info("> " + line);
        try
        {
            Commands.processConsole(line);
        }
        catch (Exception failure)
        {
            // A mistyped number or an unknown id is the usual cause, and play goes on.
            Log.Error(failure.Message);
        }
    }
}
