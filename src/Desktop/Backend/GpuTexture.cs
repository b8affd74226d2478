namespace Vellimo.Desktop;

/// <summary>What the renderer keeps in a texture's backend handle: the GPU texture and the revision it holds.</summary>
internal sealed class GpuTexture
{
    public uint Id;
    public int Revision;
    public int Width;
    public int Height;
}
