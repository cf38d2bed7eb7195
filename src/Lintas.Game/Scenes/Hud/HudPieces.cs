using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// What the HUD builders need from the bus and the scene. A part that is missing leaves its HUD piece out with one
/// line in the log, and the rest of the HUD is built and works as ever.
/// </summary>
public static class HudPieces
{
    public static T? Require<T>(Scene scene, SceneObject owner, string piece) where T : Component
    {
        var found = owner.GetComponent<T>();
        if (found is null)
        {
            LeftOut(scene, piece, $"\"{owner.Name}\" has no {typeof(T).Name}");
        }

        return found;
    }

    /// <summary>The child of <paramref name="parent"/> named <paramref name="name"/>, or null with the line in the log.</summary>
    public static SceneObject? Child(Scene scene, SceneObject parent, string name, string piece)
    {
        var children = parent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Name == name)
            {
                return children[i].Object;
            }
        }

        LeftOut(scene, piece, $"\"{parent.Name}\" has no \"{name}\"");
        return null;
    }

    /// <summary>The scene's object named <paramref name="name"/>, or null with the line in the log.</summary>
    public static SceneObject? Named(Scene scene, string name, string piece)
    {
        var found = scene.Objects.FirstOrDefault(sceneObject => sceneObject.Name == name);
        if (found is null)
        {
            LeftOut(scene, piece, $"the scene has no \"{name}\"");
        }

        return found;
    }

    private static void LeftOut(Scene scene, string piece, string why) =>
        scene.Engine.Log.Warning($"HUD: {piece} left out: {why}.");
}
