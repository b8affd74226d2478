namespace Vellimo.Engine;

/// <summary>Gives an object a rect transform when it lacks one: interface components need it.</summary>
internal static class RectTransformOf
{
    public static RectTransform Ensure(GameObject go)
        => go.transform as RectTransform ?? go.AddComponent<RectTransform>();
}
