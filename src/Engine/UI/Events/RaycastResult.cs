namespace Vellimo.Engine;

/// <summary>A graphic under a screen point: what was hit, where, and in which canvas sorting.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    /// <summary>The camera of the hit canvas (null for overlays): the one to convert screen points with.</summary>
    public Camera? eventCamera;
    public Vector2 screenPosition;
    public Vector3 worldPosition;
    public int sortingLayer;
    public int sortingOrder;
    /// <summary>The hit's place in the list of hits, front first.</summary>
    public int index;

    public readonly bool isValid => gameObject is not null;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject is null ? "(nothing)" : $"{gameObject.name} at {screenPosition}";
}
