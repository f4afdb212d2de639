/*
 * Finds the benchmark classes by reflection, runs them in order of name against one shared
 * Workbench, and prints their rows as a table. The chain of queries is lazy, so a benchmark is
 * created when its turn comes and a row is printed as soon as it is yielded.
 */
using System.CommandLine;

namespace Pellory.Tools.Bench;

/// <summary><c>./dev bench</c>: runs every <see cref="IBenchmark"/> of these tools, one at a time, and prints one table.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Runs just the benchmarks whose class names begin so.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures speed and memory against their targets. The status is 1 if one is missed.") { only };
        command.SetAction(line => Run(line.GetValue(only) is [_, ..] wanted ? wanted : [""]));
        return command;
    }

    private static int Run(string[] wanted)
    {
        // A benchmark needs a public constructor without parameters, or creating it throws.
        // IsClass leaves out the interface itself.
        var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => wanted.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.Name)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

        using var bench = new Workbench();
        var status = 0;
        Console.WriteLine($"{"",-56} {"measured",9} {"",-12} {"at most",8}");
        foreach (var row in benchmarks.SelectMany(benchmark => benchmark.Run(bench)))
        {
            // Comparing with a null target gives false, so a row without one is never missed; a
            // value equal to its target passes.
            var isMissed = row.Value > row.AtMost;
            Console.WriteLine($"{row.Name,-56} {row.Value,9:0.##} {row.Unit,-12} {row.AtMost,8:0.##} {(isMissed ? "MISSED" : "")}".TrimEnd());
            // One miss keeps the status at 1, whatever the later rows give.
            status |= isMissed ? 1 : 0;
        }

        return status;
    }
}
