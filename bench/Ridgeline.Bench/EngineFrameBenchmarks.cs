using BenchmarkDotNet.Attributes;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Bench;

/// <summary>
/// One engine frame with a crowded scene: 1,000 objects that each move every frame and 10,000
/// timed continuations (half delayed calls, half waiting iterators). Periods are spread between
/// half a second and five seconds, so about sixty come due and re-arm every frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineFrameBenchmarks
{
    public const int Objects = 1_000;
    public const int ContinuationsPerObject = 10;

    private HeadlessHost _host = null!;
    private readonly List<WaitingRoutines> _routines = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var random = new Random(20261222);
        float[] Periods(int n) => Enumerable.Range(0, n).Select(_ => 0.5f + 4.5f * random.NextSingle()).ToArray();
        for (var i = 0; i < Objects; i++)
        {
            var go = _host.World.CreateObject($"drifter {i}");
            go.AddComponent(new Drifter());
            go.AddComponent(new DelayedCaller(Periods(ContinuationsPerObject / 2)));
            _routines.Add(go.AddComponent(new WaitingRoutines(Periods(ContinuationsPerObject / 2))));
        }
        _host.Step(); // starts everything and arms the continuations

        var pending = _host.World.Scheduler.Pending;
        if (pending != Objects * ContinuationsPerObject)
            throw new InvalidOperationException($"expected {Objects * ContinuationsPerObject} pending continuations, found {pending}");
        // Past the first few seconds every period has come due at least once: the steady state.
        _host.StepSeconds(6f);
        var resumes = _routines.Sum(r => r.resumes);
        if (resumes < Objects * ContinuationsPerObject / 2)
            throw new InvalidOperationException($"only {resumes} iterator resumes in 6 s: continuations are not coming due");
    }

    [Benchmark(Description = "engine frame: 1,000 movers + 10,000 continuations")]
    public void Frame() => _host.Step();
}
