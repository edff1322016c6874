using BenchmarkDotNet.Running;

namespace Brindle.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Brindle.Bench -- --filter '*Json*'
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
