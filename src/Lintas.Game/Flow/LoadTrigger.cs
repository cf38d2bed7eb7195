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

        if (loadName != "")
        {
            if (SceneManagerTutorial.Instance is not { } loader)
            {
                // No chunk loader to serve the trigger: the unload is not even started.
                MissingLoader();
                return;
            }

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
        if (SceneManagerTutorial.Instance is { } loader)
        {
            loader.Unload(unloadName);
        }
        else
        {
            MissingLoader();
        }
    }

    private void MissingLoader() =>
        Engine.Log.Error($"Road trigger '{Object.Name}' fired before any chunk loader was created; no chunk loaded or unloaded.");
}
