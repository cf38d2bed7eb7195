using System.Diagnostics;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// A scene's static set on its way to the GPU: merged and carried into raylib space on a worker thread, then uploaded
/// a few parts a frame on the main thread (the only one that may call the GPU), so that a chunk streaming in makes
/// no long frame. A chunk's scenery thus shows a few frames after its load, all at once.
/// </summary>
internal sealed class StaticBuild : IDisposable
{
    /// <summary>Main-thread time a frame may spend uploading; at least one part goes up in every frame.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    private readonly Task<List<(SurfaceKind Kind, PreparedPart Part)>> preparing;
    private readonly List<(SurfaceKind Kind, GpuPart Part)> uploaded = [];

    public StaticBuild(List<StaticSource> sources) =>
        preparing = Task.Run(() => new StaticBatchBuilder().Build(sources).Select(built => (built.Kind, new PreparedPart(built.Part))).ToList());

    /// <summary>Uploads what this frame's budget allows; true once every part is on the GPU.</summary>
    public bool Advance()
    {
        if (!preparing.IsCompleted)
        {
            return false;
        }

        // A merge that failed throws here, on the main thread, as it would have had it run there.
        var prepared = preparing.Result;
        var start = Stopwatch.GetTimestamp();
        while (uploaded.Count < prepared.Count)
        {
            var (kind, part) = prepared[uploaded.Count];
            uploaded.Add((kind, GpuPart.Upload(part)));
            if (Stopwatch.GetElapsedTime(start) > UploadBudget)
            {
                break;
            }
        }

        return uploaded.Count == prepared.Count;
    }

    /// <summary>The uploaded parts, handed over: the build no longer frees them.</summary>
    public (SurfaceKind Kind, GpuPart Part)[] TakeParts()
    {
        (SurfaceKind, GpuPart)[] parts = [.. uploaded];
        uploaded.Clear();
        return parts;
    }

    /// <summary>Frees what went up; a merge still running is left to finish and be dropped.</summary>
    public void Dispose()
    {
        foreach (var (_, part) in uploaded)
        {
            part.Unload();
        }

        uploaded.Clear();
    }
}
