namespace Lintas.Game.Garage;

/// <summary>Puts the saved livery on the bus when the scene starts: the plain one until a livery has been chosen.</summary>
public sealed class TampilBis : LiveryObjects
{
    // Shows one livery and hides none: what else is on is the scene's authored state.
    protected override void Start()
    {
        var number = Livery.NumberOf(Engine.Settings.GetString("NamaBis"));
        if (number >= 0)
        {
            Livery.Object(this, number).SetActive(true);
        }
    }
}
