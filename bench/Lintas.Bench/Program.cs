/*
 * Gathers the benchmark figures into one table; the road drive comes from a second copy of this
 * program, started under a virtual display with a flag and read back through its figure lines.
 */
using System.Reflection;
using Lintas.Bench;

// The child has to return here, or it would run the other benchmarks and start a further child.
if (args.Contains(RoadDriveBenchmark.Flag))
{
    foreach (var figure in RoadDriveBenchmark.Run())
    {
        Console.WriteLine(figure.ToLine());
    }

    return;
}

var figures = new List<Figure>();
figures.AddRange(EngineFrameBenchmark.Run());
figures.Add(ChunkLoadBenchmark.Run());
if (!args.Contains("--headless"))
{
    if (WindowFrameRateBenchmark.Run() is { } window)
    {
        figures.Add(window);
    }

    if (XvfbProcess.Run(["dotnet", Assembly.GetEntryAssembly()!.Location, RoadDriveBenchmark.Flag]) is var (exitCode, output))
    {
        var drive = Figure.Parse(output).ToList();
        if (drive.Count == 0)
        {
            Console.Error.WriteLine($"The road drive reported nothing (exit code {exitCode}):\n{output}");
        }

        figures.AddRange(drive);
    }
}

Console.WriteLine();
Console.WriteLine($"{"figure",-52} {"value",12} {"target",12}  ratio to the 16.7 ms frame");
foreach (var figure in figures)
{
    Console.WriteLine(figure);
}
