/*
 * Walks the behaviours of a started scene by reflection and gathers the public fields that are
 * declared non-nullable, hold scene things, and are still null. A new behaviour is covered without
 * a change here. The nullable annotation is the contract: a field that may stay empty has to be
 * declared with a question mark.
 */
using System.Reflection;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class LayoutWiringTests
{
    [Fact]
    public void Every_field_the_layout_must_fill_is_filled_on_every_object_of_the_scene()
    {
        using var game = GameHarness.AfterTutorial();
        var nullability = new NullabilityInfoContext();
        // Sorted and free of repeats, so the failure lists all gaps in one run and in a steady
        // order.
        var unfilled = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var behaviour in game.Scene.FindAll<Behaviour>())
        {
            var type = behaviour.GetType();
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (!IsWiredByTheLayout(field.FieldType)
                    || nullability.Create(field).WriteState != NullabilityState.NotNull
                    || field.GetValue(behaviour) is not null)
                {
                    continue;
                }
                unfilled.Add($"{type.Name}.{field.Name} on '{behaviour.gameObject.name}'");
            }
        }
        Assert.True(unfilled.Count == 0, "Left unfilled by the layout: " + string.Join(", ", unfilled));
    }

    // Objects, components and pictures of the scene, one or many; records a window is opened with come later.
    private static bool IsWiredByTheLayout(Type type)
    {
        // An array is judged by its element type. IsSubclassOf leaves out Behaviour itself, so a
        // field counts only when its type derives from it.
        var element = type.IsArray ? type.GetElementType()! : type;
        return element == typeof(SceneObject) || element == typeof(Sprite) || element.IsSubclassOf(typeof(Behaviour));
    }
}
