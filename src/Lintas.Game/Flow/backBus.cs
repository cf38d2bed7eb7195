using Lintas.Platform.Core;
using Lintas.Platform.Input;

namespace Lintas.Game.Flow;

/// <summary>The back key returns to the garage.</summary>
public sealed class backBus : Behaviour
{
    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(KeyCode.Escape))
        {
            Engine.LoadScene("Garasi");
        }
    }
}
