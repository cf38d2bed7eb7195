/*
 * Holds a scene object's components and active state, while its parent and child links live in its
 * Transform. SetActive and Transform.SetParent both note the old effective state, make their
 * change and call OnHierarchyChanged, which recomputes it from the object's own switch and its
 * parent's cached state. Only a difference travels down the tree through Propagate, which in a
 * live scene also reports each flipped object to Engine.Components.
 */
using Lintas.Platform.Scenes;

namespace Lintas.Platform.Core;

/// <summary>A named thing in a scene: a transform, an active switch, a tag and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    /// <summary>
    /// Cached so that reads need no walk up the ancestors; a change to activeSelf or the parent
    /// must be followed by OnHierarchyChanged, or this goes stale.
    /// </summary>
    private bool activeInHierarchy = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Tags are compared exactly; objects nobody tagged read "Untagged".</summary>
    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public Engine Engine => Scene.Engine;

    public SceneObject? Parent => Transform.Parent?.Object;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Own switch and every ancestor's switch are on.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal int Sequence { get; set; }

    internal bool MarkedForDestroy { get; set; }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        // Listed before Register, so code reached from there already finds the component through
        // GetComponent.
        components.Add(component);
        Engine.Components.Register(component);
        return component;
    }

    public SceneObject CreateChild(string name) => Scene.CreateObject(name, this);

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>This object's component, else the nearest ancestor's; inactive objects and disabled components count.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Components of this object and all its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        // Read before the switch changes. Under an inactive parent, SetActive(true) gives false
        // before and after, so nothing propagates until the parent turns on.
        var wasActive = activeInHierarchy;
        activeSelf = value;
        OnHierarchyChanged(wasActive);
    }

    public override string ToString() => Name;

    internal void OnHierarchyChanged(bool wasActive)
    {
        var nowActive = activeSelf && (Parent?.activeInHierarchy ?? true);
        if (nowActive != wasActive)
        {
            Propagate(nowActive);
        }
    }

    /// <summary>
    /// Clears the cached state without calling Deactivate or visiting children; from then on
    /// SetActive does nothing and a parent's Propagate skips this object.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        activeInHierarchy = false;
    }

    private void Propagate(bool active)
    {
        activeInHierarchy = active;
        if (Scene.IsLive)
        {
            if (active)
            {
                Engine.Components.Activate(this);
            }
            else
            {
                Engine.Components.Deactivate(this);
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            // A child switched off itself stays inactive whatever its parent does, so its whole
            // subtree is skipped. The cached-state test passes over children that already match.
            if (child.activeSelf && child.activeInHierarchy != active && !child.IsDestroyed)
            {
                child.Propagate(active);
            }
        }
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        // Stopping here also drops the descendants, which cannot be active below an inactive
        // object.
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.Object.CollectComponents(found, includeInactive);
        }
    }
}
