using BenchmarkDotNet.Running;
using Brindle.Bench.Board;

namespace Brindle.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Brindle.Bench -- --filter '*Json*'
    // dotnet run -c Release --project bench/Brindle.Bench -- --write-saves bench/Brindle.Bench/Json/Saves
    // dotnet run -c Release --project bench/Brindle.Bench -- record-boards   (writes Board/boards.txt)
    // dotnet run -c Release --project bench/Brindle.Bench -- refill-stats    (median, p99, bytes per round)
    public static void Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--write-saves")
        {
            Json.PlayedSaves.Write(args[1]);
            return;
        }
        if (args.Length > 0 && args[0] == "record-boards")
        {
            var count = args.Length > 1 ? int.Parse(args[1]) : 2000;
            var entries = RecordedBoards.Record(BenchPieces.Load(), count);
            RecordedBoards.Write(RecordedBoards.SourcePath, entries);
            Console.WriteLine($"{entries.Count} boards written to {RecordedBoards.SourcePath}");
            return;
        }
        if (args.Length > 0 && args[0] == "scene-refill-stats")
        {
            SceneRefillStats.Run(Console.Out, args.Length > 1 ? args[1] : Path.Combine(AppContext.BaseDirectory, "Board", RecordedBoards.FileName));
            return;
        }
        if (args.Length > 0 && args[0] == "refill-stats")
        {
            RefillStats.Run(Console.Out);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
