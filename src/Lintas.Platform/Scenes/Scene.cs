using Lintas.Platform.Core;

namespace Lintas.Platform.Scenes;

/// <summary>A loaded scene: the objects its authoring code created, in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public string Name { get; }

    public Engine Engine { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>False while the authoring code runs: lifecycle calls wait until the whole scene is built.</summary>
    internal bool IsLive { get; set; }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var sceneObject = new SceneObject(this, name) { Sequence = Engine.NextObjectSequence() };
        objects.Add(sceneObject);
        if (parent is not null)
        {
            sceneObject.Transform.SetParent(parent.Transform, keepWorldPose: false);
        }

        return sceneObject;
    }

    internal void Adopt(SceneObject sceneObject)
    {
        sceneObject.Scene.objects.Remove(sceneObject);
        sceneObject.Scene = this;
        objects.Add(sceneObject);
    }

    internal void Forget(SceneObject sceneObject) => objects.Remove(sceneObject);

    internal void ForgetAll() => objects.Clear();
}
