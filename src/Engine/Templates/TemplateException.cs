/*
 * Carries the place of a template error both as properties and as a message built from the same
 * parts, leaving out the object or field when it is null.
 */
namespace Vellimo.Engine;

/// <summary>A template file that cannot be built, naming the file, the object and the field at fault.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string file, string? objectPath, string? field, string problem, Exception? inner = null)
        : base(Describe(file, objectPath, field, problem), inner)
    {
        File = file;
        ObjectPath = objectPath;
        Field = field;
    }

    public string File { get; }
    public string? ObjectPath { get; }
    public string? Field { get; }

    private static string Describe(string file, string? objectPath, string? field, string problem)
    {
        // For example: door.json: object 'Level1/Door', field 'tag': cannot read 5 as String.
        var text = new System.Text.StringBuilder(file);
        if (objectPath is not null) text.Append($": object '{objectPath}'");
        if (field is not null) text.Append($", field '{field}'");
        return text.Append(": ").Append(problem).ToString();
    }
}
