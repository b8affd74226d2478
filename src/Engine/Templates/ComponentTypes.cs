using System.Collections.Concurrent;
using System.Reflection;

namespace Vellimo.Engine;

/// <summary>
/// Finds component types by their short or full name across the loaded assemblies. Only the engine and the
/// assemblies that reference it can hold a component, so the framework's and the libraries' are not searched.
/// </summary>
internal static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type?> Cache = new();

    public static Type? Find(string name) => Cache.GetOrAdd(name, n =>
    {
        Type? found = null;
        foreach (Assembly asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic || !MayHoldComponents(asm)) continue;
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

    private static bool MayHoldComponents(Assembly asm)
    {
        Assembly engine = typeof(Component).Assembly;
        if (asm == engine) return true;
        string? engineName = engine.GetName().Name;
        foreach (AssemblyName r in asm.GetReferencedAssemblies())
            if (r.Name == engineName) return true;
        return false;
    }
}
