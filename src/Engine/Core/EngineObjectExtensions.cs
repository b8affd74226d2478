using System.Diagnostics.CodeAnalysis;

namespace Vellimo.Engine;

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object alike: the one liveness test the game uses.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.destroyed;
}
