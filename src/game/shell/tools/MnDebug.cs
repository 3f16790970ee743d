/*
 * Listens to the engine's log while enabled and appends each wanted line to a label, cutting the
 * oldest text when it grows too long. Waking, enabling and disabling all go through SetDebug,
 * which keeps the subscription in step with isRegister. The static Log skips the level switches
 * and does nothing when there is no instance.
 */
using Coachline.Game;
using EngineLog = Coachline.Engine.Log;

namespace xLib;

/// <summary>Shows the tail of the log in a label.</summary>
public sealed class MnDebug : Singleton<MnDebug>
{
    const int LongestText = 1000;
    const int Dropped = 150;

    public Label textDebug = null!;
    public bool trace;
    public bool error = true;
    public bool assert = true;
    public bool warning = true;
    public bool log = true;
    public bool exception = true;
    public bool isRegister;

    /// <summary>Shows a line whatever the switches say.</summary>
    public static void Log(string logString) => ins?.Show(logString);

    protected override void Wake()
    {
        base.Wake();
        SetDebug(Enabled);
    }

    protected override void OnEnabled() => SetDebug(true);

    protected override void OnDisabled() => SetDebug(false);

    void SetDebug(bool wanted)
    {
        // Waking and enabling can both ask for the same state. Without this check the handler
        // would be added twice and each line shown twice.
        if (wanted == isRegister)
            return;
        isRegister = wanted;
        if (wanted)
            EngineLog.Written += OnWritten;
        else
            EngineLog.Written -= OnWritten;
        EngineLog.Warning($"SetDebug: {wanted}");
    }

    void OnWritten(LogEntry entry)
    {
        var wanted = entry.Level switch
        {
            LogLevel.Info => log,
            LogLevel.Warning => warning,
            LogLevel.Error => error,
            _ => exception,
        };
        if (!wanted)
            return;
        Show(entry.Message);
        if (trace)
            Show(entry.StackTrace);
    }

    void Show(string line)
    {
        var text = $"{textDebug.Text}\n{line}";
        // Cutting more than the excess spares a cut at every line: 1001 characters become 851,
        // which leaves room for 149 more.
        textDebug.Text = text.Length > LongestText ? text[Dropped..] : text;
    }
}
