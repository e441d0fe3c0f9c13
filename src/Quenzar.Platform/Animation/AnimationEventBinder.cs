using System.Collections.Concurrent;
using System.Reflection;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>
/// Finds the script methods an animation event names, once per script type, and binds them into one call
/// for an animator's object, so firing an event later costs a delegate call.
/// </summary>
internal static class AnimationEventBinder
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type Script, string Name, Type? Argument), MethodInfo?> Methods = new();

    /// <summary>The event's call on every script of the object that has the method; null when none has it.</summary>
    public static Action? Bind(SceneObject owner, AnimationEvent animationEvent)
    {
        Action? bound = null;
        var argumentType = animationEvent.Argument?.GetType();
        foreach (var component in owner.Components)
        {
            if (component is not SceneScript script || component.IsDestroyed) continue;
            var method = Methods.GetOrAdd((script.GetType(), animationEvent.MethodName, argumentType), static key => Find(key.Script, key.Name, key.Argument));
            if (method is null) continue;
            bound += argumentType is null ? method.CreateDelegate<Action>(script) : CallWithArgument(method, script, animationEvent.Argument!);
        }
        return bound;
    }

    // Made once per binding, not per call: the argument array is reused on every firing.
    static Action CallWithArgument(MethodInfo method, SceneScript script, object argument)
    {
        var arguments = new[] { argument };
        return () => method.Invoke(script, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    static MethodInfo? Find(Type type, string name, Type? argument)
    {
        for (var t = type; t is not null && t != typeof(SceneScript); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.ContainsGenericParameters) continue;
                var parameters = m.GetParameters();
                if (argument is null ? parameters.Length == 0 : parameters.Length == 1 && parameters[0].ParameterType.IsAssignableFrom(argument))
                    return m;
            }
        }
        return null;
    }
}
