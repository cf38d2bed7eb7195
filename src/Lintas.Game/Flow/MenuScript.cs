namespace Lintas.Game.Flow;

/// <summary>A menu button that loads a scene by name.</summary>
public sealed class MenuScript : SceneChangeButton;
