/*
 * Calls a method on a behaviour by name through reflection, remembering the lookup for each pair
 * of runtime type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellimo.Engine;

/// <summary>Calls methods by name (animation events, messages): no parameter, or one that the value fits.</summary>
internal static class MessageDispatch
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static bool Invoke(Behaviour target, string methodName, object? value)
    {
        // One-parameter overloads sort first, so for an int value Hit(int) wins over Hit(), which
        // remains the fallback when the value does not fit.
        MethodInfo[] methods = Cache.GetOrAdd((target.GetType(), methodName), key => key.Item1
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1)
            .OrderByDescending(m => m.GetParameters().Length)
            .ToArray());
        foreach (MethodInfo m in methods)
        {
            ParameterInfo[] ps = m.GetParameters();
            object?[]? args = null;
            if (ps.Length == 1)
            {
                // Null is refused for value-type parameters, nullable ones included.
                if (value is null ? ps[0].ParameterType.IsValueType : !ps[0].ParameterType.IsInstanceOfType(value)) continue;
                args = new[] { value };
            }
            try { m.Invoke(target, args); }
            catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e); }
            // A method that threw still counts as called; false means that no overload fitted.
            return true;
        }
        return false;
    }
}
