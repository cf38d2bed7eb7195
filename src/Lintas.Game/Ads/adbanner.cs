using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>A placeholder for a banner of the scene's own; the ad manager shows the game's banner.</summary>
public sealed class adbanner : Behaviour;
