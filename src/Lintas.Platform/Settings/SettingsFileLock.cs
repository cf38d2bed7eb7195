using System.Diagnostics;

namespace Lintas.Platform.Settings;

/// <summary>
/// Held while a copy of the game reads and rewrites <c>settings.json</c>: an exclusive open of
/// <c>settings.json.lock</c> beside it, so that two copies on one data folder take turns.
/// </summary>
/// <remarks>
/// The lock file stays in the folder: removing it would let a copy that is waiting lock a file that
/// another copy has already replaced. The operating system lets go of it if the game dies.
/// </remarks>
internal sealed class SettingsFileLock : IDisposable
{
    public const string FileName = "settings.json.lock";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(5);

    private readonly FileStream stream;

    private SettingsFileLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, once no other copy holds it; throws an <see cref="IOException"/> when it cannot be had in time.</summary>
    public static SettingsFileLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new SettingsFileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException e) when (e is not (DirectoryNotFoundException or PathTooLongException))
            {
                if (waited.Elapsed >= Patience)
                {
                    throw new IOException($"another copy of the game has held {FileName} for over {Patience.TotalSeconds:0} s", e);
                }

                Thread.Sleep(RetryInterval);
            }
        }
    }

    public void Dispose() => stream.Dispose();
}
