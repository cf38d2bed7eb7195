using System.Collections;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Timing;

namespace Lintas.Game.Flow;

/// <summary>A road trigger: when the bus frame drives in, loads the chunk ahead and a second later unloads the one behind.</summary>
public sealed class LoadTrigger : Behaviour
{
    public string loadName = "";
    public string unloadName = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != "Bx_Frame")
        {
            return;
        }

        var loader = SceneManagerTutorial.Instance;
        if (loader is null)
        {
            Engine.Log.Error($"Road trigger '{Object.Name}' fired before any chunk loader was created; nothing loaded or unloaded.");
            return;
        }

        if (loadName != "")
        {
            loader.Load(loadName);
        }

        if (unloadName != "")
        {
            StartRoutine(UnloadScene());
        }
    }

    private IEnumerator UnloadScene()
    {
        yield return new WaitSeconds(1f);
        SceneManagerTutorial.Instance?.Unload(unloadName);
    }
}
