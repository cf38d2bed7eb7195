namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU uploads of the engine's data, one per source object, made on first use. Uploads not used for a while are
/// freed, so what unloaded scenes drew does not pile up on the GPU.
/// </summary>
internal sealed class UploadCache<TSource, TUpload>(Func<TSource, TUpload> upload, Action<TUpload> unload) : IDisposable
    where TSource : notnull
{
    private const int UnusedFramesBeforeFree = 600;

    private readonly Dictionary<TSource, Slot> slots = [];
    private readonly List<TSource> stale = [];
    private long frame;

    /// <summary>The source's upload, made now if it has none, and kept for drawing this frame.</summary>
    public TUpload Use(TSource source)
    {
        if (!slots.TryGetValue(source, out var slot))
        {
            slot = new Slot(upload(source));
            slots.Add(source, slot);
        }

        slot.LastUsed = frame;
        return slot.Upload;
    }

    /// <summary>The source's upload if it has one; looking does not keep it.</summary>
    public bool TryPeek(TSource source, out TUpload found)
    {
        var has = slots.TryGetValue(source, out var slot);
        found = has ? slot!.Upload : default!;
        return has;
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeFree != 0)
        {
            return;
        }

        foreach (var (source, slot) in slots)
        {
            if (frame - slot.LastUsed > UnusedFramesBeforeFree)
            {
                unload(slot.Upload);
                stale.Add(source);
            }
        }

        foreach (var source in stale)
        {
            slots.Remove(source);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var slot in slots.Values)
        {
            unload(slot.Upload);
        }

        slots.Clear();
    }

    private sealed class Slot(TUpload upload)
    {
        public TUpload Upload { get; } = upload;

        public long LastUsed { get; set; }
    }
}
