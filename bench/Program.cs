using BenchmarkDotNet.Running;

namespace Vellimo.Bench;

/// <summary>
/// Picks benchmarks from the command line, e.g. <c>-- --filter '*PlayerPrefs*' --job short --inProcess</c>.
/// <c>--inProcess</c> is needed while the project file's name differs from its assembly's.
/// </summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
