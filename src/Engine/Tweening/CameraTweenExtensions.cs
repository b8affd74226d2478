namespace Vellimo.Engine;

public static class CameraTweenExtensions
{
    private static readonly Func<object, float> Size = o => ((Camera)o).orthographicSize;
    private static readonly Action<object, float> SetSize = (o, v) => ((Camera)o).orthographicSize = v;

    /// <summary>Zooms: tweens the orthographic size (half the visible height in world units).</summary>
    public static Tween DOOrthoSize(this Camera camera, float endValue, float duration)
        => Tween.Start<float, FloatMath>(camera, Size, SetSize, endValue, duration);
}
