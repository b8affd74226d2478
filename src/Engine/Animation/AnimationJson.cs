using System.Text.Json;

namespace Vellimo.Engine;

/// <summary>Reading of the JSON forms of clips and controllers: names in any case, comments and trailing commas allowed.</summary>
internal static class AnimationJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Parse<T>(string json, string what) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new FormatException($"{what}: the document is empty");
        }
        catch (JsonException e)
        {
            throw new FormatException($"{what}: {e.Message}", e);
        }
    }

    public static TEnum ParseName<TEnum>(string? text, string where) where TEnum : struct, Enum
    {
        // Names only: a number would silently pick whatever member has that value.
        if (text is not null && !char.IsDigit(text.TrimStart('-').FirstOrDefault()) && Enum.TryParse(text, true, out TEnum value) && Enum.IsDefined(value))
            return value;
        throw new FormatException($"{where}: '{text}' is not one of {string.Join(", ", Enum.GetNames<TEnum>())}");
    }
}
