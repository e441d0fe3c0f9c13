using BenchmarkDotNet.Running;

namespace Quenzar.Bench;

/// <summary>
/// Runs the benchmarks: `dotnet run -c Release --project bench/Quenzar.Bench -- --filter '*'`
/// (or a pattern such as '*FrameLoop*').
/// </summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
