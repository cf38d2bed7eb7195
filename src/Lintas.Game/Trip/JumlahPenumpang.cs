using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>The boarding trigger at the bus door: each passenger tagged "Orang" that walks into it boards and is counted on a UI text.</summary>
public sealed class JumlahPenumpang : Behaviour
{
    /// <summary>Passengers boarded; the scene may preset it.</summary>
    public int coins;

    /// <summary>Shows the count; set in the scene.</summary>
    public Text nerd = null!;

    private readonly CountText shown = new();

    protected override void Update() => nerd.Value = shown.Of(coins);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Orang")
        {
            Engine.Destroy(other.Object);
            coins++;
        }
    }
}
