using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

/// <summary>Writes "+name" when its object is shown and "-name" when it is hidden.</summary>
internal sealed class ActivationLog : Behaviour
{
    public List<string> Events = [];

    protected override void OnEnable() => Events.Add("+" + Object.Name);

    protected override void OnDisable() => Events.Add("-" + Object.Name);
}
