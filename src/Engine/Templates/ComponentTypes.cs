using System.Collections.Concurrent;
using System.Reflection;

namespace Vellimo.Engine;

/// <summary>Finds component types by their short or full name across the loaded assemblies.</summary>
internal static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type?> Cache = new();

    public static Type? Find(string name) => Cache.GetOrAdd(name, n =>
    {
        Type? found = null;
        foreach (Assembly asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            Type[] types;
            try { types = asm.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t is not null).ToArray()!; }
            foreach (Type t in types)
            {
                if (!typeof(Component).IsAssignableFrom(t) || t.IsAbstract) continue;
                if (t.FullName == n) return t;
                if (t.Name == n)
                {
                    if (found is not null && found != t)
                        throw new InvalidOperationException($"component name '{n}' is ambiguous: {found.FullName} and {t.FullName}");
                    found = t;
                }
            }
        }
        return found;
    });
}
