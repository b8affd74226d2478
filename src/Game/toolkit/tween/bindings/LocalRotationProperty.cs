namespace Corvane.UniTween;

/// <summary>The transform's local rotation as Euler angles in degrees.</summary>
internal readonly struct LocalRotationProperty : ITransformVector
{
    public static Vector3 Get(Transform transform) => transform.localEulerAngles;
    public static void Set(Transform transform, Vector3 value) => transform.localEulerAngles = value;
}
