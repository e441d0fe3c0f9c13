using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenzar.Platform.Core;

/// <summary>
/// What a script type overrides, found once per type, so the frame loop only calls the hooks a script has
/// and sequences can be started by method name.
/// </summary>
internal sealed class ScriptHooks
{
    static readonly ConcurrentDictionary<Type, ScriptHooks> Cache = new();
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Type _type;
    // Iterator methods by name: those taking no parameter, and those taking one.
    readonly ConcurrentDictionary<string, MethodInfo?> _routines = new(), _routinesWithArgument = new();

    ScriptHooks(Type type)
    {
        _type = type;
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasStart = Overrides(type, "Start");
    }

    public bool HasUpdate { get; }
    public bool HasFixedUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool HasStart { get; }

    public static ScriptHooks For(Type type) => Cache.GetOrAdd(type, t => new ScriptHooks(t));

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, Instance, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(SceneScript);
    }

    /// <summary>Calls the iterator method of that name on the script, for sequences started by name.</summary>
    public static IEnumerator InvokeRoutine(SceneScript script, string methodName, object? argument)
    {
        var hooks = For(script.GetType());
        var routines = argument is null ? hooks._routines : hooks._routinesWithArgument;
        // Looked up first, so a routine started again and again makes no closure for the miss it never has.
        if (!routines.TryGetValue(methodName, out var method))
            method = routines.GetOrAdd(methodName, hooks.FindRoutine(methodName, argument is null ? 0 : 1));
        if (method is null)
            throw new MissingMethodException(
                $"'{hooks._type.Name}' has no sequence method '{methodName}' returning IEnumerator with {(argument is null ? "no parameter" : "one parameter")}.");
        var args = argument is null ? null : new[] { argument };
        return (IEnumerator)method.Invoke(script, args)!;
    }

    MethodInfo? FindRoutine(string name, int parameterCount)
    {
        for (var t = _type; t is not null && t != typeof(SceneScript); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == parameterCount && typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
                    return m;
        }
        return null;
    }
}
