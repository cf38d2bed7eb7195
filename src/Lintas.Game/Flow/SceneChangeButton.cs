using Lintas.Platform.Core;

namespace Lintas.Game.Flow;

/// <summary>A button that replaces the running scenes with the one it names.</summary>
public abstract class SceneChangeButton : Behaviour
{
    public void ChangeScene(string sceneName) => Engine.LoadScene(sceneName);
}
