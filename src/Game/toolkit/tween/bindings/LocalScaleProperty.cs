/*
 * Gives the generic writers static access to localScale, which is relative to the parent.
 */
namespace Corvane.UniTween;

/// <summary>The transform's local scale.</summary>
internal readonly struct LocalScaleProperty : ITransformVector
{
    public static Vector3 Get(Transform transform) => transform.localScale;
    public static void Set(Transform transform, Vector3 value) => transform.localScale = value;
}
