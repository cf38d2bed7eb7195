/*
 * Boots a headless engine in a throwaway data folder, loads the main scene, adds one chunk and
 * runs it for a while, so that each benchmark starts from the same state; whoever creates it must
 * dispose it to stop the engine and remove the folder.
 */
using Lintas.Game.Scenes;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Scenes;
using Lintas.Platform.Vehicles;

namespace Lintas.Bench;

/// <summary>The headless driving scene with the bus on the road and the first two chunks loaded.</summary>
internal sealed class DrivingScene : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("lintas-bench-").FullName;

    public DrivingScene()
    {
        Engine = new Engine(dataFolder, BuildList.Create(), new TestInputSource());
        Engine.LoadScene(Perjalanan.Name);
        Engine.Frame(FrameSeconds);
        Engine.LoadScene("Peta2", LoadSceneMode.Additive);
        // 120 frames of 1/60 s let two simulated seconds pass before anything is measured.
        for (var i = 0; i < 120; i++)
        {
            Engine.Frame(FrameSeconds);
        }

        if (Engine.FindObjectOfType<VehicleController>() is null)
        {
            throw new InvalidOperationException("The driving scene has no bus.");
        }
    }

    public Engine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
