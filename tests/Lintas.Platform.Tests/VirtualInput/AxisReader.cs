using Lintas.Platform.Core;

namespace Lintas.Platform.Tests.VirtualInput;

/// <summary>Writes what an axis reads in each physics step and each frame, the way a vehicle input would see it.</summary>
internal sealed class AxisReader : Behaviour
{
    public string AxisName { get; set; } = "Horizontal";

    public List<float> InFixedUpdate { get; } = [];

    public List<float> InUpdate { get; } = [];

    protected internal override void FixedUpdate() => InFixedUpdate.Add(Engine.Axes.GetAxis(AxisName));

    protected internal override void Update() => InUpdate.Add(Engine.Axes.GetAxis(AxisName));
}
