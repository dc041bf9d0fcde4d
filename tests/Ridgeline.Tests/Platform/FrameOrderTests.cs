using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class FrameOrderTests
{
    private sealed class Stepper : Component
    {
        public readonly List<string> seen = new();
        private bool _armed;
        protected internal override void Update()
        {
            seen.Add("update");
            if (_armed) return;
            _armed = true;
            Invoke(nameof(Due), 0f);
        }
        private void Due()
        {
            seen.Add("continuation");
            Store.SetInt("written", 1);
            Destroy(gameObject);
        }
        protected internal override void LateUpdate() => seen.Add("late");
        protected internal override void OnGUI() => seen.Add($"gui:{GUI.passKind}");
        protected internal override void OnDestroy() => seen.Add($"destroy:dirty={Store.IsDirty}");
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_flushes_the_store_last()
    {
        var host = new HeadlessHost();
        var s = host.World.CreateObject("s").AddComponent(new Stepper());
        host.World.Frame(1f / 60, () => s.seen.Add("render"));

        Assert.Equal(new[] { "update", "continuation", "late", "gui:Layout", "gui:Repaint", "render", "destroy:dirty=True" }, s.seen);
        Assert.False(host.Store.IsDirty);
        Assert.Equal(1, host.Store.GetInt("written"));
    }
}
