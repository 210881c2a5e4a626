using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(Severity Severity, string Text)
{
    public override string ToString() => $"{Severity.ToString().ToLowerInvariant()}: {Text}";
}

/// <summary>A world's log. An error is always a fault in our code, and fails any test it happens in.</summary>
public sealed class Log
{
    private const int KeptErrors = 100;
    private readonly List<string> errors = [];

    public event Action<LogEntry>? Written;

    public int ErrorCount { get; private set; }

    /// <summary>The first errors; an error that repeats every frame must not fill the memory.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Whether <see cref="Trace(string)"/> writes anything.</summary>
    public bool IsTracing { get; set; }

    /// <summary>For developers, and for code that runs every frame: unless switched on, the text is never put together.</summary>
    public void Trace([InterpolatedStringHandlerArgument("")] TraceText text) => Trace(text.ToString());

    public void Trace(string text)
    {
        if (IsTracing)
            Info(text);
    }

    public void Info(string text) => Written?.Invoke(new LogEntry(Severity.Info, text));

    public void Warning(string text) => Written?.Invoke(new LogEntry(Severity.Warning, text));

    public void Error(string text)
    {
        if (ErrorCount++ < KeptErrors)
            errors.Add(text);
        Written?.Invoke(new LogEntry(Severity.Error, text));
    }

    public void Exception(Exception exception, object source) => Error($"{source}: {exception}");

    /// <summary>Hands over the errors so far and forgets them, for a test that expects one.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        ErrorCount = 0;
        return taken;
    }
}

/// <summary>The text of a <see cref="Log.Trace(TraceText)"/>.</summary>
[InterpolatedStringHandler]
public readonly struct TraceText
{
    private readonly System.Text.StringBuilder? text;

    public TraceText(int literalLength, int formattedCount, Log log, out bool wanted) =>
        text = (wanted = log.IsTracing) ? new(literalLength + 8 * formattedCount) : null;

    public void AppendLiteral(string part) => text!.Append(part);

    public void AppendFormatted<T>(T part) => text!.Append(part);

    public override string ToString() => text?.ToString() ?? "";
}
