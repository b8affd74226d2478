namespace Corvane.UniTween;

/// <summary>One 3-vector property of a transform that the bindings read and write.</summary>
internal interface ITransformVector
{
    static abstract Vector3 Get(Transform transform);
    static abstract void Set(Transform transform, Vector3 value);
}
