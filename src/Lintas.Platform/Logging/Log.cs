using System.Globalization;
using System.Text;

namespace Lintas.Platform.Logging;

/// <summary>
/// The engine's log: every message, from any thread, goes to standard error and to <c>lintas.log</c>
/// in the data folder; <see cref="MessageReceived"/> hears only the messages logged on the main thread.
/// </summary>
/// <remarks>The main thread is the one that constructs the log.</remarks>
public sealed class Log : IDisposable
{
    private const string FileName = "lintas.log";

    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private readonly Lock writeLock = new();
    private StreamWriter? file;
    private bool raising;

    public Log(string dataFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteToStandardError($"{path} could not be opened, logging to standard error only: {e.Message}{Environment.NewLine}");
        }
    }

    /// <summary>Raised synchronously for each message logged on the main thread, with the bare text.</summary>
    public event LogMessageHandler? MessageReceived;

    public void Info(string text) => Write(text, "", LogType.Log);

    public void Warning(string text) => Write(text, "", LogType.Warning);

    public void Error(string text) => Write(text, "", LogType.Error);

    public void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);

    public void Dispose()
    {
        lock (writeLock)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(string text, string stackTrace, LogType type)
    {
        WriteLine(text, stackTrace, type);
        // A handler that logs would otherwise hear its own message, and might answer it forever.
        if (Environment.CurrentManagedThreadId != mainThreadId || raising || MessageReceived is not { } handlers)
        {
            return;
        }
        raising = true;
        try
        {
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                try
                {
                    handler(text, stackTrace, type);
                }
                catch (Exception e)
                {
                    WriteLine($"A log handler failed: {e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);
                }
            }
        }
        finally
        {
            raising = false;
        }
    }

    private void WriteLine(string text, string stackTrace, LogType type)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = stackTrace.Length == 0
            ? $"{stamp} [{type}] {text}{Environment.NewLine}"
            : $"{stamp} [{type}] {text}{Environment.NewLine}{stackTrace}{Environment.NewLine}";
        lock (writeLock)
        {
            WriteToStandardError(line);
            if (file is null)
            {
                return;
            }
            try
            {
                file.Write(line);
            }
            catch (IOException e)
            {
                // Disk full or the file gone: one note, then standard error only, never an exception into the game.
                CloseBrokenFile();
                WriteToStandardError($"{FileName} could not be written, logging to standard error only: {e.Message}{Environment.NewLine}");
            }
        }
    }

    private void CloseBrokenFile()
    {
        var broken = file;
        file = null;
        try
        {
            broken?.Dispose();
        }
        catch (IOException)
        {
            // Its buffered line cannot be flushed either; the handle is released all the same.
        }
    }

    private static void WriteToStandardError(string text)
    {
        try
        {
            Console.Error.Write(text);
        }
        catch (IOException)
        {
            // Nobody is listening on standard error; the file still gets the message.
        }
    }
}
