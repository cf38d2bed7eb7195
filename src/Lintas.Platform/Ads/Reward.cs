namespace Lintas.Platform.Ads;

/// <summary>What a watched rewarded video offers: a kind of reward and an amount of it.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
