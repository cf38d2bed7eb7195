namespace Lintas.Platform.Logging;

/// <summary>Receives one log message: its bare text, its stack trace ("" when it has none) and its type.</summary>
public delegate void LogMessageHandler(string text, string stackTrace, LogType type);
