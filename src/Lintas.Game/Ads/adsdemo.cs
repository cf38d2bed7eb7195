using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>A placeholder for an ad demonstration; it does nothing.</summary>
public sealed class adsdemo : Behaviour;
