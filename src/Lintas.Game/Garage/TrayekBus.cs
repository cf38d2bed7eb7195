using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Stands on the garage's route panel and does nothing.</summary>
public sealed class TrayekBus : Behaviour;
