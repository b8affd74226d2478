namespace Corvane.UniTween;

/// <summary>The transform's world rotation as Euler angles in degrees.</summary>
internal readonly struct RotationProperty : ITransformVector
{
    public static Vector3 Get(Transform transform) => transform.eulerAngles;
    public static void Set(Transform transform, Vector3 value) => transform.eulerAngles = value;
}
