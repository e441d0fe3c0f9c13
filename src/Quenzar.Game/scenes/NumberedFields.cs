namespace Quenzar.Game.scenes;

/// <summary>
/// Fills a script's numbered object fields (Obj1, Obj2, ... or bloque1, ...) from a list, so a builder hands a
/// mechanism its row of objects in one line however many the script names.
/// </summary>
internal static class NumberedFields
{
    public static T Fill<T>(T script, string prefix, IReadOnlyList<Platform.Core.SceneObject?> objects, string suffix = "") where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var name = $"{prefix}{i + 1}{suffix}";
            var field = typeof(T).GetField(name) ?? throw new InvalidOperationException($"{typeof(T).Name} has no field {name}");
            field.SetValue(script, objects[i]);
        }
        return script;
    }
}
