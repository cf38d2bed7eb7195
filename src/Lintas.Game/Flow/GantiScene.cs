namespace Lintas.Game.Flow;

/// <summary>A button that loads a scene by name.</summary>
public sealed class GantiScene : SceneChangeButton;
