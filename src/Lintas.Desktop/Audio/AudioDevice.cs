using Lintas.Platform.Logging;
using Raylib_cs;

namespace Lintas.Desktop.Audio;

/// <summary>The sound output; without a device the game runs silent after one warning.</summary>
internal sealed class AudioDevice : IDisposable
{
    public AudioDevice(Log log)
    {
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            log.Warning("No audio device could be opened; the game runs silent.");
        }
    }

    public bool IsReady { get; }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
        }
    }
}
