namespace Vellimo.Engine;

public struct LayerMask
{
    public int value;
    private static readonly string[] Names = { "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI" };
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);
    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new() { value = v };
}
