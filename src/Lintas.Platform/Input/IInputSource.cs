namespace Lintas.Platform.Input;

/// <summary>Where a frame's input comes from: the desktop's devices, or a test's script.</summary>
public interface IInputSource
{
    /// <summary>Fills <paramref name="snapshot"/> with the devices' state for the frame about to run.</summary>
    void Poll(InputSnapshot snapshot);
}
