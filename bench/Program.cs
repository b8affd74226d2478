using BenchmarkDotNet.Running;

namespace Vellimo.Bench;

public static class Program
{
    /// <summary>
    /// Run all with `dotnet run -c Release --project bench -- --filter '*'`, or one class by name;
    /// `-- backend-load ...` runs the online service's load test instead (see <see cref="Online.BackendLoad"/>).
    /// </summary>
    public static int Main(string[] args)
    {
        if (args is ["backend-load", .. var rest]) return Online.BackendLoad.RunAsync(rest).GetAwaiter().GetResult();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
