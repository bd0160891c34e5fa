/*
 * Walks from a window down to a named descendant, one child per name, and fails with a message at
 * the first missing step.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Tests.Support;

/// <summary>Widgets of the real layout, found by the path of names under a window.</summary>
public static class Widgets
{
    public static SceneObject At(Behaviour window, params string[] path) => At(window.gameObject, path);

    public static SceneObject At(SceneObject root, params string[] path)
    {
        var obj = root;
        foreach (var name in path)
        {
            // The message names the object where the walk stopped, which shows the part of the
            // path that no longer matches the layout.
            obj = obj.FindChild(name) ?? throw new InvalidOperationException($"'{obj.name}' has no child '{name}'.");
        }
        return obj;
    }

    public static Button Button(Behaviour window, params string[] path) =>
        At(window, path).GetComponent<Button>()
        ?? throw new InvalidOperationException($"No button at {string.Join('/', path)}.");
}
