/*
 * Gives the generic writers static access to localPosition, which is measured from the parent
 * transform.
 */
namespace Corvane.UniTween;

/// <summary>The transform's local position.</summary>
internal readonly struct LocalPositionProperty : ITransformVector
{
    public static Vector3 Get(Transform transform) => transform.localPosition;
    public static void Set(Transform transform, Vector3 value) => transform.localPosition = value;
}
