/*
 * Turns a list of floats into one Vector3 and stores it through P, after checking the list.
 */
namespace Corvane.UniTween;

/// <summary>Elements 0, 1 and 2 become x, y and z; further elements are ignored.</summary>
internal readonly struct ListWrite<P, TList> : IValueWriter<Transform, TList>
    where P : struct, ITransformVector
    where TList : IList<float>
{
    public static void Write(Transform target, TList value)
    {
        if (value is null) throw new ArgumentNullException(nameof(value), "A missing list cannot be written into a 3-vector.");
        // Checked before indexing, so a list of two throws here and the target keeps its old
        // value.
        if (value.Count < 3)
            throw new ArgumentException($"A list of {value.Count} floats cannot fill a 3-vector; it needs three.", nameof(value));
        P.Set(target, new Vector3(value[0], value[1], value[2]));
    }
}
