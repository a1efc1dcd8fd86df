/*
 * Treats a reference as absent when it is null or its IsDestroyed is set, and OrNull turns a
 * destroyed component into a real null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vornak.Engine;

/// <summary>What has been destroyed counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
