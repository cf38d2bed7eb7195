using System.Diagnostics.CodeAnalysis;

namespace Lintas.Platform.Core;

public static class SceneObjectExtensions
{
    /// <summary>False for null and for objects already destroyed (a destroyed object is not null in C#).</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>False for null and for components whose object is destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
