namespace Lintas.Platform.VirtualInput;

/// <summary>One contribution to a virtual axis, owned by whatever feeds it (a key pair, a button, the tilt reader, a test).</summary>
public sealed class AxisFeed
{
    private VirtualAxis? axis;

    internal AxisFeed(VirtualAxis axis, string axisName)
    {
        this.axis = axis;
        AxisName = axisName;
    }

    public string AxisName { get; }

    /// <summary>What this feed adds to its axis; ignored once the feed is removed.</summary>
    public float Value { get; set; }

    /// <summary>Stops feeding the axis; removing twice changes nothing.</summary>
    public void Remove()
    {
        axis?.Remove(this);
        axis = null;
        Value = 0f;
    }
}
