using Lintas.Platform.Core;

namespace Lintas.Game.Flow;

/// <summary>Swaps the scene's main UI for the music-player panel and back.</summary>
public sealed class Mp3 : Behaviour
{
    /// <summary>The scene's main UI; set in the scene.</summary>
    public SceneObject Canvas = null!;

    /// <summary>The music-player panel; set in the scene.</summary>
    public SceneObject MP3 = null!;

    public void SettingMp3()
    {
        Canvas.SetActive(false);
        MP3.SetActive(true);
    }

    public void CloseMp3()
    {
        Canvas.SetActive(true);
        MP3.SetActive(false);
    }
}
