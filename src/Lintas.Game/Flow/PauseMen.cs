namespace Lintas.Game.Flow;

/// <summary>The pause menu's buttons.</summary>
public sealed class PauseMen : PauseButtons;
