/*
 * Reads a component's fields by reflection, sends each non-null value through MapValue, and writes
 * back what comes out as a different object. CloneMap decides what a scene reference turns into,
 * so it must already hold the copied tree when Remap runs. Field lists are worked out once per
 * type and cached.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenzar.Platform.Core;

/// <summary>
/// After a template is copied, a script's fields that point into the template's own tree must point into the
/// copy instead (a ball's glow child is the copy's glow, not the template's). Arrays and lists of such
/// references are copied so the copy never shares a collection with its template.
/// </summary>
internal static class FieldRemapper
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void Remap(Component component, CloneMap map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null) continue;
            var mapped = MapValue(value, map);
            // An int is boxed by GetValue and MapValue returns that same box, so plain values cost
            // no write.
            if (!ReferenceEquals(mapped, value)) field.SetValue(component, mapped);
        }
    }

    static object MapValue(object value, CloneMap map)
    {
        switch (value)
        {
            case SceneObject or Component or Transform:
                // A reference the map doesn't know, such as an object outside the copied tree, is
                // kept as it is.
                return map.TryMap(value, out var copy) ? copy : value;
            case Array array when IsReferenceCollection(array.GetType().GetElementType()!):
            {
                var copyArray = (Array)array.Clone();
                for (var i = 0; i < copyArray.Length; i++)
                {
                    var item = copyArray.GetValue(i);
                    if (item is not null) copyArray.SetValue(MapValue(item, map), i);
                }
                return copyArray;
            }
            case Array plain:
                return plain.Clone();
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                // Made from the runtime type so it still fits the field; the count only sets
                // capacity, and Add fills from index 0.
                var copyList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copyList.Add(item is null ? null : MapValue(item, map));
                return copyList;
            }
            default:
                return value;
        }
    }

    /// <summary>
    /// object counts too, since an object[] may hold scene references among other items.
    /// </summary>
    static bool IsReferenceCollection(Type element) =>
        typeof(SceneObject).IsAssignableFrom(element) || typeof(Component).IsAssignableFrom(element) ||
        element == typeof(Transform) || element == typeof(object);

    static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static t =>
    {
        var result = new List<FieldInfo>();
        // Walks up the base types because GetFields leaves out private fields inherited from them.
        for (var c = t; c is not null && c != typeof(Component); c = c.BaseType)
        {
            // For a Ball deriving from SceneScript, Ball's fields are taken and the walk stops at
            // SceneScript, so run state such as Awoken and Sequences is never remapped.
            if (c.Assembly == typeof(Component).Assembly && c != t && c.Namespace == typeof(Component).Namespace) break;
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && f.FieldType.IsValueType) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                result.Add(f);
            }
        }
        return result.ToArray();
    });
}
