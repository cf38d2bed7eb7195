using Lintas.Platform.Input;

namespace Lintas.Desktop.Input;

/// <summary>The devices, plus one key held for one frame of the command line's choosing: a press no window manager can lose.</summary>
internal sealed class ScriptedPress(IInputSource devices, (KeyCode Key, int Frame)? press) : IInputSource
{
    private int frame;

    public void Poll(InputSnapshot snapshot)
    {
        devices.Poll(snapshot);
        frame++;
        if (press is var (key, at) && frame == at)
        {
            snapshot.SetHeld(key, true);
        }
    }
}
