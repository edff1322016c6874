using BenchmarkDotNet.Running;

namespace Brindle.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Brindle.Bench -- --filter '*Json*'
    // dotnet run -c Release --project bench/Brindle.Bench -- --write-saves bench/Brindle.Bench/Json/Saves
    public static void Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--write-saves")
        {
            Json.PlayedSaves.Write(args[1]);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
