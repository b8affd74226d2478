namespace Vellimo.Desktop;

/// <summary>What the renderer keeps in a texture's backend handle: the GPU texture, the revision it holds and the frame it was last drawn in.</summary>
internal sealed class GpuTexture
{
    public uint Id;
    public int Revision;
    public int Width;
    public int Height;
    public int LastDrawn;
}
