/*
 * Stores placement relative to the parent and works out world values only when they are read.
 * Setters change the local fields and call MarkMoved, which marks the whole subtree stale and
 * tells its components; EnsureWorld later rebuilds the cached matrix and rotation, going up
 * through the parents. World setters convert into the parent's space and pass through the local
 * ones. SetParent changes the links, the scene's root list and the running state together, while
 * AttachCloneChild and CopyPlacementFrom change links alone, for callers that handle the rest.
 */
using System.Collections;

namespace Vellimo.Engine;

/// <summary>Placement in the hierarchy: local position, rotation and scale, with world values derived and cached.</summary>
public class Transform : Component, IEnumerable<Transform>
{
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.identity;
    private Vector3 localScaleValue = Vector3.one;
    /// <summary>
    /// The links are left out of field copying, because a cloned hierarchy is linked up by
    /// AttachCloneChild.
    /// </summary>
    [NonSerialized] private Transform? parentValue;
    [NonSerialized] internal readonly List<Transform> children = new();
    /// <summary>
    /// Starts true so the first read computes the matrix instead of returning the default one.
    /// </summary>
    [NonSerialized] private bool worldDirty = true;
    [NonSerialized] private Matrix4x4 localToWorld;
    [NonSerialized] private Quaternion worldRotation;

    /// <summary>
    /// MarkMoved sets this on the transform it is called on, not on the descendants that move along
    /// with it. Nothing in this class sets it back to false.
    /// </summary>
    public bool hasChanged { get; set; }

    public Transform? parent
    {
        get => parentValue;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentValue is not null) t = t.parentValue;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// Enumerates a copy, so a foreach body may reparent or remove children.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; MarkMoved(); }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        // Normalizing on each write keeps rounding errors from building up over repeated
        // rotations.
        set { localRotationValue = value.normalized; MarkMoved(); }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; MarkMoved(); }
    }

    public Vector3 localEulerAngles
    {
        get => localRotationValue.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get
        {
            EnsureWorld();
            return new Vector3(localToWorld.m03, localToWorld.m13, localToWorld.m23);
        }
        // Under an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local
        // position of (2, 0, 0).
        set => localPosition = parentValue is null ? value : parentValue.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }
        set => localRotation = parentValue is null ? value : Quaternion.Inverse(parentValue.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale, exact for unrotated hierarchies (the common 2D case).</summary>
    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = localScaleValue;
            // Multiplies local scales up the chain and ignores rotation: 2 under a parent of 3
            // gives 6.
            for (Transform? p = parentValue; p is not null; p = p.parentValue) s = Vector3.Scale(s, p.localScaleValue);
            return s;
        }
    }

    /// <summary>
    /// Setting an axis replaces the whole rotation with the one that turns the world axis onto the
    /// value, so earlier roll around it is lost.
    /// </summary>
    public Vector3 right { get => rotation * Vector3.right; set => rotation = Quaternion.FromToRotation(Vector3.right, value); }
    public Vector3 up { get => rotation * Vector3.up; set => rotation = Quaternion.FromToRotation(Vector3.up, value); }
    public Vector3 forward => rotation * Vector3.forward;

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix => localToWorldMatrix.inverse;

    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.MultiplyPoint(p);
    public Vector3 InverseTransformPoint(Vector3 p) => worldToLocalMatrix.MultiplyPoint(p);
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;
    public Vector3 TransformVector(Vector3 v) => localToWorldMatrix.MultiplyVector(v);
    public Vector3 InverseTransformVector(Vector3 v) => worldToLocalMatrix.MultiplyVector(v);

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        rotation = r;
        position = p;
    }

    public void Translate(Vector3 delta, bool worldSpace = false)
        => position += worldSpace ? delta : TransformDirection(delta);

    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    public void Rotate(Vector3 euler, bool worldSpace = false)
    {
        Quaternion q = Quaternion.Euler(euler);
        // Multiplying on the left turns about the world axes, on the right about the transform's
        // own.
        if (worldSpace) rotation = q * rotation;
        else localRotation = localRotationValue * q;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parentValue) return;
        // A loop in the parent chain would make root, lossyScale and the recursive marking run
        // without end, so it is refused before anything changes.
        for (Transform? p = newParent; p is not null; p = p.parentValue)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot be its own ancestor");

        // World values are read through the old parent, so they must be taken before the links
        // change.
        Vector3 worldPos = worldPositionStays ? position : default;
        Quaternion worldRot = worldPositionStays ? rotation : default;
        Vector3 worldScale = worldPositionStays ? lossyScale : default;
        Scene oldScene = gameObject.ownerScene;
        // Also taken before the move, because both the scene and activeInHierarchy may differ
        // afterwards.
        bool wasRunning = oldScene.IsRunning && gameObject.activeInHierarchy;

        if (parentValue is not null) parentValue.children.Remove(this);
        else oldScene.RemoveRoot(gameObject);
        parentValue = newParent;
        // Detaching to no parent keeps the object in its present scene, as one of its roots.
        Scene newScene = newParent is not null ? newParent.gameObject.ownerScene : oldScene;
        if (newParent is not null) newParent.children.Add(this);
        else newScene.AddRoot(gameObject);
        if (newScene != oldScene) GameObject.SetSceneRecursive(gameObject, newScene);

        if (worldPositionStays)
        {
            // The fields are written directly rather than through the setters, so components hear
            // of one move from the MarkMoved below, not three.
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.one;
            // World scale 6 under a parent of scale 3 becomes a local scale of 2.
            localScaleValue = new Vector3(Div(worldScale.x, parentScale.x), Div(worldScale.y, parentScale.y), Div(worldScale.z, parentScale.z));
            localRotationValue = newParent is null ? worldRot : (Quaternion.Inverse(newParent.rotation) * worldRot).normalized;
            localPositionValue = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
        }
        MarkMoved();
        OnParentChanged();

        bool isRunning = newScene.IsRunning && gameObject.activeInHierarchy;
        // Only a change of state matters: moving between two active parents in running scenes
        // neither wakes nor disables anything. This comes last, so callbacks see the new parent
        // and placement.
        if (wasRunning != isRunning) Lifecycle.RunningChanged(gameObject, isRunning);
    }

    /// <summary>
    /// A parent flattened to zero on an axis has no inverse there, so the world scale is kept as
    /// the local one instead of becoming infinite or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Rect transforms re-lay themselves out when their parent changes.</summary>
    internal virtual void OnParentChanged() { }

    public int GetSiblingIndex() => parentValue?.children.IndexOf(this) ?? gameObject.ownerScene.RootIndex(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (parentValue is null)
        {
            gameObject.ownerScene.SetRootIndex(gameObject, index);
            return;
        }
        List<Transform> list = parentValue.children;
        list.Remove(this);
        // The index counts positions after this transform was taken out. With three children,
        // int.MaxValue clamps to 2, the end of the remaining two.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        MarkMoved();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name or by a slash path of names ("Body/Head").</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first match in sibling order and does not go back: if the first "Body" has
            // no "Head", the result is null even when a second "Body" has one.
            foreach (Transform child in current!.children)
                if (child.name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so it counts as a child of itself.
        for (Transform? t = this; t is not null; t = t.parentValue)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // SetParent removes each child from the list being walked, hence the copy.
        foreach (Transform child in children.ToList()) child.SetParent(null, true);
    }

    /// <summary>
    /// Puts this transform in the other's place: same local values, same children, same sibling
    /// index. The scene's root list is not touched, and the other keeps its own links.
    /// </summary>
    internal void CopyPlacementFrom(Transform other)
    {
        localPositionValue = other.localPositionValue;
        localRotationValue = other.localRotationValue;
        localScaleValue = other.localScaleValue;
        parentValue = other.parentValue;
        children.AddRange(other.children);
        foreach (Transform child in children) child.parentValue = this;
        if (parentValue is not null) parentValue.children[parentValue.children.IndexOf(other)] = this;
        MarkMoved();
    }

    /// <summary>Used by copies: places a cloned transform without the scene bookkeeping of <see cref="SetParent(Transform?, bool)"/>.</summary>
    internal void AttachCloneChild(Transform child)
    {
        // Cached world values are not marked here; the cloner calls MarkMoved once on the root
        // when the copy is complete.
        child.parentValue = this;
        children.Add(child);
    }

    internal void MarkMoved()
    {
        hasChanged = true;
        MarkDirtyRecursive(this);
    }

    private static void MarkDirtyRecursive(Transform t)
    {
        // The walk does not stop at transforms already marked stale, because their components must
        // still be told of this move.
        t.worldDirty = true;
        List<Component> comps = t.gameObject.components;
        for (int i = 0; i < comps.Count; i++) comps[i].OnTransformChanged();
        for (int i = 0; i < t.children.Count; i++) MarkDirtyRecursive(t.children[i]);
    }

    private void EnsureWorld()
    {
        // Marking reaches the whole subtree, so a clean flag here is enough and the ancestors need
        // no check.
        if (!worldDirty) return;
        Matrix4x4 local = Matrix4x4.TRS(localPositionValue, localRotationValue, localScaleValue);
        if (parentValue is null)
        {
            localToWorld = local;
            worldRotation = localRotationValue;
        }
        else
        {
            localToWorld = parentValue.localToWorldMatrix * local;
            // Rotation is composed separately because the matrix also carries scale, which would
            // have to be separated out again.
            worldRotation = (parentValue.rotation * localRotationValue).normalized;
        }
        worldDirty = false;
    }
}
