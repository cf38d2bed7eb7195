namespace Lintas.Platform.Scenes;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene but the engine's own.</summary>
    Single,

    /// <summary>Adds the scene beside those loaded.</summary>
    Additive,
}
