namespace Vellimo.Engine;

/// <summary>A texture shown over the rectangle through a uv rectangle (origin bottom left, as fractions of the texture).</summary>
public class RawImage : Graphic
{
    private Texture2D? textureValue;
    private Rect uvRectValue = new(0f, 0f, 1f, 1f);

    public Texture2D? texture
    {
        get => textureValue;
        set { if (!ReferenceEquals(textureValue, value)) { textureValue = value; SetVerticesDirty(); } }
    }

    /// <summary>The part of the texture shown; moving it past the edges scrolls a texture that repeats.</summary>
    public Rect uvRect
    {
        get => uvRectValue;
        set { if (!uvRectValue.Equals(value)) { uvRectValue = value; SetVerticesDirty(); } }
    }

    public override Texture2D mainTexture => textureValue ?? Texture2D.whiteTexture;

    public override void SetNativeSize()
    {
        if (textureValue is null) return;
        RectTransform rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(textureValue.width * uvRectValue.width, textureValue.height * uvRectValue.height);
    }

    protected override void OnPopulateMesh(UIMesh toFill, Rect r)
    {
        // The draw list's v goes down the texture; the uv rectangle's y goes up it.
        Rect uv = Rect.MinMaxRect(uvRectValue.xMin, 1f - uvRectValue.yMax, uvRectValue.xMax, 1f - uvRectValue.yMin);
        toFill.AddQuad(r, uv, color);
    }
}
