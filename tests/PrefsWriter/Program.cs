// Usage: Vellimo.PrefsWriter FOLDER [COUNT]
// Sets the int keys k0, k1, ... to 0, 1, ... in the preference file of FOLDER, printing each index once
// its Set has returned. With COUNT it stops after COUNT keys and closes the file; without, it runs
// until it is killed.
using Vellimo.Engine;

var folder = args[0];
var count = args.Length > 1 ? int.Parse(args[1]) : int.MaxValue;
DataFolder.Configure(folder);
PlayerPrefs.Open(folder);
for (var i = 0; i < count; i++)
{
    PlayerPrefs.SetInt($"k{i}", i);
    Console.Out.WriteLine(i);
    Console.Out.Flush();
}
PlayerPrefs.Close();
