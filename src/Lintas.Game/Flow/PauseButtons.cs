using Lintas.Platform.Core;

namespace Lintas.Game.Flow;

/// <summary>
/// Pause and resume buttons: time, physics and sound stop while the pause menu is up. Not a toggle: each press
/// sets the state outright.
/// </summary>
public abstract class PauseButtons : Behaviour
{
    /// <summary>The pause menu panel; set in the scene.</summary>
    public SceneObject PauseMenu = null!;

    /// <summary>The driving controls, hidden while paused; set in the scene.</summary>
    public SceneObject Control = null!;

    public void Pause()
    {
        PauseMenu.SetActive(true);
        Control.SetActive(false);
        Engine.AudioPaused = true;
        Engine.Time.TimeScale = 0f;
    }

    public void Resume()
    {
        PauseMenu.SetActive(false);
        Control.SetActive(true);
        Engine.AudioPaused = false;
        Engine.Time.TimeScale = 1f;
    }
}
