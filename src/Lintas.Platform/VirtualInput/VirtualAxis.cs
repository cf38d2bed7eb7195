/*
 * Sums its feeds afresh at each read, so a feed's new value counts at once; a feed handed out by
 * AddFeed stays in the sum until Remove takes it off.
 */
namespace Lintas.Platform.VirtualInput;

/// <summary>One named axis: the feeds that add up to its value.</summary>
internal sealed class VirtualAxis
{
    private readonly List<AxisFeed> feeds = [];

    public float Value
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < feeds.Count; i++)
            {
                sum += feeds[i].Value;
            }

            return sum;
        }
    }

    public AxisFeed AddFeed(string axisName)
    {
        var feed = new AxisFeed(this, axisName);
        feeds.Add(feed);
        return feed;
    }

    public void Remove(AxisFeed feed) => feeds.Remove(feed);
}
