/*
 * Checks when UploadCache makes and frees uploads, with plain strings as both source and upload.
 * The Cache helper wires the make and free callbacks to two lists, and the tests read the cache's
 * behaviour from what those recorded.
 */
using Lintas.Desktop.Rendering;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class UploadCacheTest
{
    private readonly List<string> made = [];
    private readonly List<string> freed = [];

    [Fact]
    public void AnUploadIsMadeOnceAndFreedOnlyAfterSixHundredFramesWithoutUse()
    {
        using var cache = Cache();
        cache.Use("kept");
        cache.Use("dropped");
        cache.Use("peeked");

        for (var frame = 0; frame < 1200; frame++)
        {
            cache.Use("kept");
            cache.TryPeek("peeked", out _);
            cache.EndFrame();
            // Frames count from 0, so this is the 599th EndFrame since "dropped" was last used.
            if (frame == 598)
            {
                Assert.Empty(freed);
            }
        }

        Assert.Equal(["kept", "dropped", "peeked"], made);
        // Being peeked at every frame did not save "peeked": only Use renews an upload. Sorting
        // leaves the freeing order open.
        Assert.Equal(["dropped", "peeked"], freed.Order());
        Assert.False(cache.TryPeek("dropped", out _));
        Assert.True(cache.TryPeek("kept", out var upload) && upload == "gpu kept");
    }

    [Fact]
    public void DisposingFreesEveryUpload()
    {
        var cache = Cache();
        cache.Use("a");
        cache.Use("b");

        cache.Dispose();

        Assert.Equal(["a", "b"], freed.Order());
        Assert.False(cache.TryPeek("a", out _));
    }

    private UploadCache<string, string> Cache() => new(source =>
    {
        made.Add(source);
        return "gpu " + source;
    }, upload => freed.Add(upload[4..]));
}
