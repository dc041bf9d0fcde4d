using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ridgeline.Platform;

/// <summary>
/// Timed continuations: iterators that wait on game seconds and delayed calls of a component's
/// own operation by name. Due times are absolute game times in a priority queue, ordered by due
/// time and then by the order they were made, so thousands may wait cheaply. They stand still while
/// time scale is 0 (game time does not move) and die only with their object.
/// </summary>
public sealed class Scheduler
{
    private readonly PriorityQueue<Entry, (float due, long seq)> _queue = new();
    private static readonly Dictionary<(Type, string), MethodInfo> MethodCache = new();
    private long _nextSeq;

    private sealed class Entry(Component owner, IEnumerator? routine, MethodInfo? method)
    {
        public readonly Component owner = owner;
        public readonly IEnumerator? routine = routine;
        public readonly MethodInfo? method = method;
    }

    public int Pending => _queue.Count;

    internal void StartRoutine(Component owner, IEnumerator routine, float now)
    {
        // The routine runs up to its first wait at once, as a call would.
        Resume(new Entry(owner, routine, null), now);
    }

    internal void CallLater(Component owner, string methodName, float delay, float now)
    {
        var method = FindMethod(owner.GetType(), methodName);
        _queue.Enqueue(new Entry(owner, null, method), (now + Math.Max(0f, delay), _nextSeq++));
    }

    /// <summary>Runs every continuation due at <paramref name="now"/>; ones made during this step wait for the next.</summary>
    internal void RunDue(float now)
    {
        var firstNew = _nextSeq;
        while (_queue.TryPeek(out var entry, out var key) && key.due <= now && key.seq < firstNew)
        {
            _queue.Dequeue();
            if (entry.owner.gameObject is not { destroyed: false }) continue;
            if (entry.method != null) entry.method.Invoke(entry.owner, null);
            else Resume(entry, now);
        }
    }

    /// <summary>Drops the continuations of destroyed objects at once (a scene load ends thousands).</summary>
    internal void DropDead()
    {
        if (_queue.Count == 0) return;
        var keep = new List<(Entry, (float, long))>(_queue.Count);
        while (_queue.TryDequeue(out var e, out var k))
            if (e.owner.gameObject is { destroyed: false }) keep.Add((e, k));
        _queue.EnqueueRange(keep);
    }

    private void Resume(Entry entry, float now)
    {
        var routine = entry.routine!;
        if (!routine.MoveNext()) return;
        var wait = routine.Current switch
        {
            WaitForSeconds w => Math.Max(0f, w.seconds),
            null => 0f,
            var other => throw new InvalidOperationException(
                $"{entry.owner.GetType().Name} yielded {other.GetType().Name}; continuations wait with WaitForSeconds or null"),
        };
        _queue.Enqueue(entry, (now + wait, _nextSeq++));
    }

    private static MethodInfo FindMethod([DynamicallyAccessedMembers(Component.Reflected)] Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? throw new ArgumentException($"{type.Name} has no operation {name}() to call later");
            MethodCache[(type, name)] = m;
            return m;
        }
    }
}
