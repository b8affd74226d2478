/*
 * Gives the generic writers static access to position, measured in world space, not from the
 * parent.
 */
namespace Corvane.UniTween;

/// <summary>The transform's world position.</summary>
internal readonly struct PositionProperty : ITransformVector
{
    public static Vector3 Get(Transform transform) => transform.position;
    public static void Set(Transform transform, Vector3 value) => transform.position = value;
}
