namespace Vellimo.Engine.Skeletons;

/// <summary>Skeleton data that cannot be read, naming the file, the item in it and the field at fault.</summary>
public sealed class SkeletonDataException : Exception
{
    public SkeletonDataException(string file, string item, string? field, string problem, Exception? inner = null)
        : base(Describe(file, item, field, problem), inner)
    {
        File = file;
        Item = item;
        Field = field;
        Problem = problem;
    }

    public string File { get; }

    /// <summary>Where in the file, such as "bone 'arm'" or "animation 'walk', bone 'hip', rotate key 2".</summary>
    public string Item { get; }

    public string? Field { get; }
    public string Problem { get; }

    private static string Describe(string file, string item, string? field, string problem)
        => field is null ? $"{file}: {item}: {problem}" : $"{file}: {item}: field '{field}': {problem}";
}
