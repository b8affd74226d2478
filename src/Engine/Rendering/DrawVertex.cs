using System.Runtime.InteropServices;

namespace Vellimo.Engine;

/// <summary>A vertex in screen pixels (origin bottom left, y up) with texture coordinates (v down) and a colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex
{
    public float x, y;
    public float u, v;
    public Color32 color;

    public DrawVertex(float x, float y, float u, float v, Color32 color)
    {
        this.x = x;
        this.y = y;
        this.u = u;
        this.v = v;
        this.color = color;
    }
}
