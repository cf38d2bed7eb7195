using Raylib_cs;

namespace Lintas.Desktop.Hosting;

/// <summary>Saves the window's picture, bars included, as drawn so far this frame.</summary>
internal static class ScreenCapture
{
    /// <summary>False, with the reason, when the picture could not be written to <paramref name="path"/>.</summary>
    public static bool TrySave(string path, out string problem)
    {
        // Without the flush, the 2D drawn after the 3D view is still in raylib's batch and missing from the file.
        Rlgl.DrawRenderBatchActive();
        string fullPath;
        try
        {
            fullPath = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }

        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, fullPath);
        Raylib.UnloadImage(image);
        problem = saved ? "" : "the picture could not be written there";
        return saved;
    }
}
