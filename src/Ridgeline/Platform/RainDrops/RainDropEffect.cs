namespace Ridgeline.Platform.RainDrops;

/// <summary>
/// Rain on the lens: drops land on the view at random, bead there, and the heavier ones run down in wavering
/// streaks, shedding small beads behind them, until they dry off. It stays dry until asked to <see cref="Play"/>.
/// The drops move in game time, so a paused game holds them still. Hosts draw <see cref="drops"/> over the 3D
/// view and under the GUI.
/// </summary>
public sealed class RainDropEffect : Component
{
    public const int MaxDrops = 110;

    /// <summary>New drops a second while it rains.</summary>
    public float dropsPerSecond = 14f;
    public float minRadius = 0.004f, maxRadius = 0.021f;
    public int seed = 17;

    private readonly List<RainDrop> _drops = new();
    private Random _random = new(17);
    private float _owed;

    public bool isPlaying { get; private set; }
    public IReadOnlyList<RainDrop> drops => _drops;

    protected internal override void Awake() => _random = new Random(seed);

    public void Play() => isPlaying = true;
    public void Stop() => isPlaying = false;

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        if (isPlaying)
        {
            _owed += dropsPerSecond * dt;
            for (; _owed >= 1f; _owed -= 1f)
                if (_drops.Count < MaxDrops) _drops.Add(NewDrop(Next(0f, 1f), Next(-0.02f, 0.95f), Next(minRadius, maxRadius)));
        }
        for (var i = _drops.Count - 1; i >= 0; i--)
        {
            var d = _drops[i];
            d.age += dt;
            if (d.age >= d.life || d.y - d.radius > 1.02f)
            {
                _drops.RemoveAt(i);
                continue;
            }
            if (!d.running && d.runAfter > 0f && d.age >= d.runAfter)
            {
                d.running = true;
                (d.trailX, d.trailTop) = (d.x, d.y);
            }
            if (d.running) Run(ref d, dt);
            _drops[i] = d;
        }
    }

    private void Run(ref RainDrop d, float dt)
    {
        d.y += d.speed * dt;
        d.wobble += dt * 5f;
        d.x += MathF.Sin(d.wobble) * 0.004f * dt;
        // A running drop loses water to its trail; the trail behind it dries from the top.
        d.radius = MathF.Max(minRadius * 0.8f, d.radius - 0.0028f * dt);
        d.trailTop = MathF.Min(d.y, d.trailTop + d.speed * 0.7f * dt);
        if (d.radius <= minRadius * 0.8f) d.running = false;
        if (_drops.Count < MaxDrops && _random.NextDouble() < 2.5 * dt)
            _drops.Add(NewDrop(d.x + Next(-0.002f, 0.002f), d.y - d.radius * 2f, d.radius * Next(0.35f, 0.55f), mayRun: false));
    }

    private RainDrop NewDrop(float x, float y, float radius, bool mayRun = true)
    {
        // Only the heavier drops run, after a moment beading.
        var heavy = mayRun && radius > minRadius + (maxRadius - minRadius) * 0.55f;
        return new RainDrop
        {
            x = x, y = y, radius = radius,
            life = Next(3f, 7f),
            runAfter = heavy ? Next(0.3f, 2.2f) : 0f,
            speed = Next(0.06f, 0.22f),
            wobble = Next(0f, 6.3f),
        };
    }

    private float Next(float min, float max) => min + (max - min) * (float)_random.NextDouble();
}
