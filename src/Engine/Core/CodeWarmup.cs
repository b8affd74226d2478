using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellimo.Engine;

/// <summary>
/// Compiles a type's methods, and those of the closures and state machines nested in it, on the thread pool
/// before their first call: code first run in the middle of a frame is otherwise compiled in that frame. Each
/// type is compiled once a run. Generic methods and open generic types are left to their first call, as are
/// static constructors, which run code.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
                                          | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<Type> Compiled = new();

    /// <summary>Starts compiling the types not compiled yet; the task ends when they are.</summary>
    public static Task Compile(params Type[] types)
    {
        Type[] fresh;
        lock (Compiled) fresh = types.Where(Compiled.Add).ToArray();
        return fresh.Length == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (Type type in fresh) CompileType(type);
        });
    }

    private static void CompileType(Type type)
    {
        if (type.ContainsGenericParameters) return;
        foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
            try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
            // A method the runtime will not compile ahead is compiled at its first call, as without this.
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException
                                       or TypeLoadException or BadImageFormatException or IOException) { }
        }
        foreach (Type nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)) CompileType(nested);
    }
}
