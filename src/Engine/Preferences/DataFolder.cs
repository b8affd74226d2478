namespace Vellimo.Engine;

public static class DataFolder
{
    public static string Path => System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vellimo");
}
