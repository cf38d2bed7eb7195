using Raylib_cs;

namespace Lintas.Desktop.Hosting;

/// <summary>Saves the window's picture, bars included, as drawn so far this frame.</summary>
internal static class ScreenCapture
{
    public static bool Save(string path)
    {
        // Without the flush, the 2D drawn after the 3D view is still in raylib's batch and missing from the file.
        Rlgl.DrawRenderBatchActive();
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, fullPath);
        Raylib.UnloadImage(image);
        return saved;
    }
}
