using Lintas.Platform.Input;

namespace Lintas.Platform.VirtualInput;

/// <summary>
/// The desktop keyboard's share of one axis, from a pair of key sets. It eases toward its keys at 3 units per
/// second, and snaps to 0 first when the keys point the other way, so a quick left-to-right flick does not
/// drift through the old direction.
/// </summary>
internal sealed class KeyboardAxisFeeder(AxisFeed feed, KeyCode[] positive, KeyCode[] negative)
{
    public const float UnitsPerSecond = 3f;

    public void Update(InputState input, float deltaTime)
    {
        var target = (AnyHeld(input, positive) ? 1f : 0f) - (AnyHeld(input, negative) ? 1f : 0f);
        var value = feed.Value;
        if (target * value < 0f)
        {
            value = 0f;
        }

        var step = UnitsPerSecond * deltaTime;
        feed.Value = MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;
    }

    private static bool AnyHeld(InputState input, KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            if (input.GetKey(key))
            {
                return true;
            }
        }

        return false;
    }
}
