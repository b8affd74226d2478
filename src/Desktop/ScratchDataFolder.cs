using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>An empty data folder for one run of a showcase or recording, deleted when the program ends.</summary>
public sealed class ScratchDataFolder : IDisposable
{
    public ScratchDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"vellimo-scratch-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path);
        Console.Out.WriteLine($"This scene keeps its data in {Path} for this run; --data-dir DIR chooses another folder.");
    }

    public string Path { get; }

    public void Dispose()
    {
        PlayerPrefs.Close();
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"The scratch data folder {Path} could not be removed: {e.Message}");
        }
    }
}
