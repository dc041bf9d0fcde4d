using BenchmarkDotNet.Running;

// Pick benchmarks on the command line, e.g. --filter '*' for all of them.
BenchmarkSwitcher.FromAssembly(typeof(Ridgeline.Bench.EngineFrameBenchmarks).Assembly).Run(args);
