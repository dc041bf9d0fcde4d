using Ridgeline.Fuzz;
using SharpFuzz;

// Ridgeline.Fuzz TARGET            under afl-fuzz: one input after another from afl, for as long as it runs
// Ridgeline.Fuzz TARGET FILE...    on its own: each file once, telling which ones fail and how
// Ridgeline.Fuzz words             the afl-fuzz dictionary of the command line
if (args is ["words"])
{
    foreach (var word in FuzzTargets.CommandLineWords()) Console.WriteLine(word);
    return 0;
}
if (args.Length == 0 || !FuzzTargets.All.TryGetValue(args[0], out var target))
{
    Console.Error.WriteLine($"usage: Ridgeline.Fuzz {string.Join("|", FuzzTargets.All.Keys)} [FILE...]");
    return 2;
}

if (args.Length == 1)
{
    Fuzzer.Run(stream =>
    {
        using var input = new MemoryStream();
        stream.CopyTo(input);
        _ = target(input.ToArray());
    });
    return 0;
}

var failed = 0;
foreach (var file in args[1..])
{
    try
    {
        Console.WriteLine($"{file}: {target(File.ReadAllBytes(file))}");
    }
    catch (Exception e)
    {
        failed++;
        Console.WriteLine($"{file}: FAULT {e}");
    }
}
return failed == 0 ? 0 : 1;
