using Lintas.Platform.Core;
using Lintas.Platform.Input;

namespace Lintas.Game.Flow;

/// <summary>The back key loads the scene this component names.</summary>
public sealed class backPress : Behaviour
{
    public string sceneku = "";

    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(KeyCode.Escape))
        {
            Engine.LoadScene(sceneku);
        }
    }
}
