using System.Globalization;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>
/// The countdown every two-sensor zone runs (the stops, the parking box, the fuel station): "3" while not both
/// sensors are inside, then 3, 2, 1 and 0 for two seconds of game time, complete below 0, five seconds after the
/// last idle frame. Each zone keeps its own flags and end time and calls these steps between its own actions.
/// </summary>
public static class CountdownZone
{
    /// <summary>Seconds from the last idle frame to the moment the number reaches 0.</summary>
    public const float Lead = 4f;

    /// <summary>What an idle zone shows, so the display reads 3 without a break when the countdown starts.</summary>
    public const string IdleText = "3";

    /// <summary>
    /// Sets (entering) or clears (leaving) the flag whose tag the collider's object carries, the front tag first.
    /// Flags are not counts: one of two colliders with the same tag leaving clears it.
    /// </summary>
    public static void Sense(Collider other, bool entering, string frontTag, string backTag, ref bool front, ref bool back)
    {
        var tag = other.Object.Tag;
        if (tag == frontTag)
        {
            front = entering;
        }
        else if (tag == backTag)
        {
            back = entering;
        }
    }

    /// <summary>
    /// An idle frame (not both flags set): the countdown starts over from now and the text shows "3". Each zone tests
    /// its flags and switches its panel and prompts around this in its own order.
    /// </summary>
    public static void Restart(ref float endTime, float now, Text countDownText)
    {
        endTime = now + Lead;
        countDownText.Value = IdleText;
    }

    /// <summary>Whole seconds left to the end time, truncated toward zero; below zero once the zone has completed.</summary>
    public static int SecondsLeft(float endTime, float now) => (int)(endTime - now);

    /// <summary>How a running frame of a stop or the fuel station begins: the panel, then the text's own object, go on.</summary>
    public static int Running(float endTime, float now, SceneObject timerCountMen, Text countDownText)
    {
        timerCountMen.SetActive(true);
        countDownText.Object.SetActive(true);
        return SecondsLeft(endTime, now);
    }

    /// <summary>Writes the number, formatting it only when the text shows another, so a steady number costs nothing.</summary>
    public static void Show(Text countDownText, int seconds)
    {
        if (!int.TryParse(countDownText.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown) ||
            shown != seconds)
        {
            countDownText.Value = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }
}
