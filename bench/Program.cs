using BenchmarkDotNet.Running;

namespace Vellimo.Bench;

public static class Program
{
    /// <summary>Run all with `dotnet run -c Release --project bench -- --filter '*'`, or one class by name.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
