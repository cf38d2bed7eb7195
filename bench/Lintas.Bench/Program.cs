/*
 * Runs the benchmarks in turn and prints their figures as one table; --headless skips the window
 * run, which may also yield no figure.
 */
using Lintas.Bench;

var figures = new List<Figure>();
figures.AddRange(EngineFrameBenchmark.Run());
figures.Add(ChunkLoadBenchmark.Run());
if (!args.Contains("--headless") && WindowFrameRateBenchmark.Run() is { } window)
{
    figures.Add(window);
}

Console.WriteLine();
Console.WriteLine($"{"figure",-44} {"value",12} {"target",12}  ratio to the 16.7 ms frame");
foreach (var figure in figures)
{
    Console.WriteLine(figure);
}
