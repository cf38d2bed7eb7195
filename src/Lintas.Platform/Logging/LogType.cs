namespace Lintas.Platform.Logging;

/// <summary>The kind of a log message, as the log-message event reports it.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}
