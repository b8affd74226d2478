/*
 * Each factory only creates and returns its exception, so nothing is raised until the caller
 * throws it, as in Util's null checks, where Missing hands ArgumentNull's result to a throw
 * expression.
 */
namespace Corvane.Utility;

/// <summary>Builds the errors the utility operations raise; the caller throws them.</summary>
public static class Error
{
    public static ArgumentNullException ArgumentNull(string argumentName, string message) => new(argumentName, message);

    /// <summary>
    /// The lone string fills the exception's parameter name, not its message, so pass the name of
    /// the offending argument.
    /// </summary>
    public static ArgumentOutOfRangeException ArgumentOutOfRange(string argumentName) => new(argumentName);

    public static InvalidOperationException MoreThanOneElement() => new("Sequence contains more than one element");

    public static InvalidOperationException MoreThanOneMatch() => new("Sequence contains more than one matching element");

    public static InvalidOperationException NoElements() => new("Sequence contains no elements");

    public static InvalidOperationException NoMatch() => new("Sequence contains no matching element");

    public static NotSupportedException NotSupported() => new();
}
