namespace Lintas.Game.Flow;

/// <summary>Pause buttons of a second menu.</summary>
public sealed class NoPause : PauseButtons;
