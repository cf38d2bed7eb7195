namespace Lintas.Platform.Scenes;

/// <summary>The scenes the game can load, by name, each with the code that authors it, in build order.</summary>
public sealed class SceneBuildList
{
    private readonly List<string> names = [];
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names => names;

    public SceneBuildList Add(string name, Action<Scene> build)
    {
        if (!builders.TryAdd(name, build))
        {
            throw new ArgumentException($"Scene '{name}' is already in the build list.", nameof(name));
        }

        names.Add(name);
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action<Scene> BuilderOf(string name) => builders[name];
}
