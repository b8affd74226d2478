namespace Vellimo.Engine;

/// <summary>
/// Something a canvas draws and hit-tests: geometry over its rectangle in a colour. The geometry is built
/// in local space by <see cref="OnPopulateMesh"/> and kept until the graphic or its rectangle changes.
/// A tint on top of the colour (faded over time) lets controls show their state without touching the colour.
/// </summary>
public abstract class Graphic : Behaviour, IAnimatableColor
{
    private Color colorValue = Color.white;
    private bool raycastTargetValue = true;

    [NonSerialized] private UIMesh? mesh;
    [NonSerialized] private bool meshDirty = true;
    [NonSerialized] private Rect meshRect;
    [NonSerialized] private Color fadeFrom = Color.white;
    [NonSerialized] private Color fadeTo = Color.white;
    [NonSerialized] private double fadeStart;
    [NonSerialized] private float fadeDuration;
    [NonSerialized] private bool fadeUnscaled;

    Color IAnimatableColor.AnimatedColor { get => color; set => color = value; }

    public Color color
    {
        get => colorValue;
        set
        {
            if (colorValue.Equals(value)) return;
            colorValue = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether pointer hits stop at this graphic.</summary>
    public bool raycastTarget
    {
        get => raycastTargetValue;
        set => raycastTargetValue = value;
    }

    public RectTransform rectTransform => RectTransformOf.Ensure(gameObject);

    /// <summary>The nearest enabled canvas above (or on) this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                List<Component> comps = t.gameObject.components;
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is Canvas c && c.isActiveAndEnabled) return c;
            }
            return null;
        }
    }

    public virtual Texture2D mainTexture => Texture2D.whiteTexture;

    /// <summary>Rebuilds the geometry before the next draw.</summary>
    public void SetVerticesDirty() => meshDirty = true;

    /// <summary>Sizes the rectangle to the graphic's own content, where it has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Fades the tint to <paramref name="targetColor"/> (its alpha too when <paramref name="useAlpha"/>).</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        Color from = CurrentTint;
        StartFade(from, useAlpha ? targetColor : targetColor.WithAlpha(from.a), duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        Color from = CurrentTint;
        StartFade(from, from.WithAlpha(alpha), duration, ignoreTimeScale);
    }

    private void StartFade(Color from, Color to, float duration, bool unscaled)
    {
        fadeFrom = from;
        fadeTo = to;
        fadeDuration = duration;
        fadeUnscaled = unscaled;
        fadeStart = Now(unscaled);
    }

    private static double Now(bool unscaled) => unscaled ? Time.unscaledTimeAsDouble : Time.timeAsDouble;

    /// <summary>The tint at this moment of its fade.</summary>
    internal Color CurrentTint
    {
        get
        {
            if (fadeDuration <= 0f) return fadeTo;
            float t = (float)((Now(fadeUnscaled) - fadeStart) / fadeDuration);
            return t >= 1f ? fadeTo : Color.Lerp(fadeFrom, fadeTo, t);
        }
    }

    /// <summary>Fills <paramref name="toFill"/> with the geometry over <paramref name="r"/> (the local rectangle).</summary>
    protected virtual void OnPopulateMesh(UIMesh toFill, Rect r)
    {
        toFill.AddQuad(r, new Rect(0f, 0f, 1f, 1f), colorValue);
    }

    /// <summary>The current geometry, rebuilt when the graphic or its rectangle changed.</summary>
    internal UIMesh Mesh
    {
        get
        {
            mesh ??= new UIMesh();
            Rect r = rectTransform.rect;
            if (meshDirty || !r.Equals(meshRect))
            {
                mesh.Clear();
                OnPopulateMesh(mesh, r);
                List<Component> comps = gameObject.components;
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is MeshEffect e && e.isActiveAndEnabled) e.ModifyMesh(mesh);
                meshRect = r;
                meshDirty = false;
            }
            return mesh;
        }
    }

    /// <summary>Appends the graphic to the frame: its geometry mapped to the screen and tinted.</summary>
    /// <summary>Emits the graphic as it will look when shown, for a list that is thrown away (see <see cref="Canvas.Prepare"/>).</summary>
    internal virtual void Prepare(DrawList list, in Affine2D toScreen) => Emit(list, toScreen, Color.white, default, null);

    internal virtual void Emit(DrawList list, in Affine2D toScreen, Color tint, SortKey key, ClipRect? clip)
    {
        UIMesh m = Mesh;
        if (m.vertexCount == 0) return;
        bool plain = tint.Equals(Color.white);
        list.Begin(mainTexture, key, clip, gameObject.name);
        int first = -1;
        foreach (ref readonly UIVertex v in m.Vertices)
        {
            Vector2 p = toScreen.Apply(v.position);
            int index = list.AddVertex(new DrawVertex(p.x, p.y, v.uv.x, v.uv.y, plain ? v.color : (Color)v.color * tint));
            if (first < 0) first = index;
        }
        ReadOnlySpan<int> tris = m.Indices;
        for (int i = 0; i < tris.Length; i += 3) list.AddTriangle(first + tris[i], first + tris[i + 1], first + tris[i + 2]);
        list.End();
    }

    internal override void InternalAwake()
    {
        RectTransformOf.Ensure(gameObject);
        base.InternalAwake();
    }
}
