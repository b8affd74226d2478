namespace Vellimo.Engine;

/// <summary>Changes the geometry of the graphic on the same object each time it is rebuilt.</summary>
public abstract class MeshEffect : Behaviour
{
    internal abstract void ModifyMesh(UIMesh mesh);

    /// <summary>Makes the graphic rebuild with the effect's new settings.</summary>
    protected void Refresh() => GetComponent<Graphic>()?.SetVerticesDirty();

    internal override void InternalEnable()
    {
        base.InternalEnable();
        Refresh();
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        Refresh();
    }
}
