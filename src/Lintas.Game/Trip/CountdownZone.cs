using System.Globalization;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>
/// The countdown every two-sensor zone runs (the stops, the parking box, the fuel station): "3" while not both
/// sensors are inside, then 3, 2, 1 and 0 for two seconds of game time, complete below 0, five seconds after the
/// last idle frame. Each zone keeps its own flags and end time, hands them to these steps and adds its own actions.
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
    /// The part of the per-frame step every zone shares. Idle (not both flags set): the panel goes off, the countdown
    /// starts over from now and the text shows "3"; the result is null. Running: the panel and the text's own object
    /// go on, and the result is the whole seconds left to the end time, truncated toward zero, below zero once the
    /// zone has completed. The caller writes the number and runs its own actions.
    /// </summary>
    public static int? Step(bool front, bool back, ref float endTime, float now, SceneObject timerCountMen, Text countDownText)
    {
        if (!(front && back))
        {
            timerCountMen.SetActive(false);
            endTime = now + Lead;
            countDownText.Value = IdleText;
            return null;
        }

        timerCountMen.SetActive(true);
        countDownText.Object.SetActive(true);
        return (int)(endTime - now);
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
