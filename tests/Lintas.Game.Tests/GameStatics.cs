namespace Lintas.Game.Tests;

/// <summary>Tests that touch the game's class-wide instances run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStatics
{
    public const string Name = "Game statics";
}
