/*
 * Checks a backup account's name and password, giving null when both pass and otherwise the first
 * reason, name before password, and folds a name to lower case so that Bob1 and BOB1 share one
 * key.
 */
namespace Vellimo.Backend.Rules;

/// <summary>A backup account's name (3 to 32 letters, digits, ".", "-" or "_") and password (8 to 128 characters).</summary>
internal static class AccountRule
{
    public static string? Refusal(string? name, string? password)
    {
        if (name is null || name.Length is < 3 or > 32 || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_'))
            return "An account name has 3 to 32 letters, digits, \".\", \"-\" or \"_\".";
        if (password is null || password.Length is < 8 or > 128)
            return "A password has 8 to 128 characters.";
        return null;
    }

    public static string KeyOf(string name) => name.ToLowerInvariant();
}
