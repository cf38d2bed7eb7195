/*
 * Tests the two outputs of the log: an event carrying the bare text, and the file lintas.log with
 * a time stamp and type on each entry. Each test writes into its own temporary folder. Where the
 * file is read back, the log is disposed first by closing its using block, so that the contents
 * are complete. The tests also cover threads, failing handlers and a folder that cannot be used.
 */
using System.Text.RegularExpressions;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Tests.Logging;

public class LogTests
{
    /// <summary>
    /// A stamp with milliseconds and a Z suffix, then the type in brackets and a space. There is no
    /// end anchor, so message text may follow.
    /// </summary>
    private static readonly Regex LinePattern = new(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[(Log|Warning|Error|Assert|Exception)\] ");

    [Fact]
    public void MainThreadMessagesReachTheEventWithBareTextAndTheFileWithStampAndType()
    {
        using var folder = new TempFolder();
        var received = new List<(string, string, LogType)>();
        using (var log = new Log(folder.Path))
        {
            log.MessageReceived += (text, stack, type) => received.Add((text, stack, type));
            log.Info("one");
            log.Warning("two");
            log.Error("three");
        }

        Assert.Equal([("one", "", LogType.Log), ("two", "", LogType.Warning), ("three", "", LogType.Error)], received);
        var lines = File.ReadAllLines(folder.File("lintas.log"));
        Assert.Equal(3, lines.Length);
        Assert.All(lines, line => Assert.Matches(LinePattern, line));
        Assert.EndsWith("[Warning] two", lines[1]);
    }

    [Fact]
    public void MessageFromAnotherThreadIsWrittenButNotRaised()
    {
        using var folder = new TempFolder();
        var received = new List<string>();
        using (var log = new Log(folder.Path))
        {
            log.MessageReceived += (text, _, _) => received.Add(text);
            // The log was created on the test's thread, so this one counts as foreign and the
            // event stays silent. Join makes sure the write happens before the log is disposed.
            var worker = new Thread(() => log.Warning("from the worker"));
            worker.Start();
            worker.Join();
        }

        Assert.Empty(received);
        Assert.Contains("[Warning] from the worker", File.ReadAllText(folder.File("lintas.log")));
    }

    [Fact]
    public void ExceptionIsLoggedAsTypeNameAndMessageWithItsStack()
    {
        using var folder = new TempFolder();
        var received = new List<(string Text, string Stack, LogType Type)>();
        Exception thrown;
        using (var log = new Log(folder.Path))
        {
            log.MessageReceived += (text, stack, type) => received.Add((text, stack, type));
            try
            {
                // The exception has to be really thrown, since one that is merely constructed has
                // no stack trace.
                throw new InvalidOperationException("boom");
            }
            catch (InvalidOperationException e)
            {
                thrown = e;
                log.Exception(e);
            }
        }

        var message = Assert.Single(received);
        Assert.Equal("InvalidOperationException: boom", message.Text);
        Assert.Equal(thrown.StackTrace, message.Stack);
        Assert.Contains(nameof(ExceptionIsLoggedAsTypeNameAndMessageWithItsStack), message.Stack);
        Assert.Equal(LogType.Exception, message.Type);
        Assert.Contains(message.Stack, File.ReadAllText(folder.File("lintas.log")));
    }

    [Fact]
    public void HandlerThatLogsAndThrowsBreaksNeitherLoggingNorTheOtherHandlers()
    {
        using var folder = new TempFolder();
        var received = new List<string>();
        using (var log = new Log(folder.Path))
        {
            // This handler is registered first, so its throw comes before the collecting handler's
            // turn. Its own Info call must not raise the event again, or it would call itself
            // without end.
            log.MessageReceived += (text, _, _) =>
            {
                log.Info("echo of " + text);
                throw new InvalidOperationException("handler broke");
            };
            log.MessageReceived += (text, _, _) => received.Add(text);
            log.Info("first");
            log.Info("second");
        }

        // The echoes are missing here because a message logged from inside a handler goes only to
        // the file, as does the handler's exception.
        Assert.Equal(["first", "second"], received);
        var file = File.ReadAllText(folder.File("lintas.log"));
        Assert.Contains("[Log] echo of first", file);
        Assert.Contains("InvalidOperationException: handler broke", file);
    }

    [Fact]
    public void MessagesFromManyThreadsLandAsWholeLines()
    {
        using var folder = new TempFolder();
        const int threads = 8, perThread = 200;
        using (var log = new Log(folder.Path))
        {
            var workers = Enumerable.Range(0, threads)
                .Select(t => new Thread(() =>
                {
                    for (var i = 0; i < perThread; i++)
                    {
                        // t is the lambda's parameter, so each thread has its own number. With 8
                        // threads it is a single digit, as the pattern below expects.
                        log.Info($"thread {t} message {i}");
                    }
                }))
                .ToList();
            workers.ForEach(w => w.Start());
            workers.ForEach(w => w.Join());
        }

        var lines = File.ReadAllLines(folder.File("lintas.log"));
        // 8 threads times 200 messages make 1600 lines. The end anchor in the next check exposes
        // lines that were mixed or cut short.
        Assert.Equal(threads * perThread, lines.Length);
        Assert.All(lines, line => Assert.Matches(LinePattern.ToString() + @"thread \d message \d+$", line));
    }

    [Fact]
    public void UnusableDataFolderStillLogsToTheEvent()
    {
        using var folder = new TempFolder();
        // An ordinary file takes the place of the folder, so no log file can be created beneath
        // it. The event must work regardless.
        var notAFolder = folder.File("plain-file");
        File.WriteAllText(notAFolder, "");
        var received = new List<string>();

        using var log = new Log(notAFolder);
        log.MessageReceived += (text, _, _) => received.Add(text);
        log.Error("still heard");

        Assert.Equal(["still heard"], received);
    }
}
