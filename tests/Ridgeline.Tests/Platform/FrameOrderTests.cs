/*
 * Checks the order of steps inside one headless frame. A component adds a tag to its list in each
 * callback, the render delegate passed to Frame adds another, and the test compares the whole list
 * after a single frame. The component also writes to the store and destroys its own object on the
 * way, so the list and the saved file together show that teardown runs before the flush.
 */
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
            // Update queues Due once only, so a second frame would add no further "continuation".
            if (_armed) return;
            _armed = true;
            Invoke(nameof(Due), 0f);
        }
        private void Due()
        {
            seen.Add("continuation");
            Store.SetInt("written", 1);
        }
        protected internal override void LateUpdate() => seen.Add("late");
        protected internal override void OnGUI()
        {
            seen.Add($"gui:{GUI.passKind}");
            // Destroyed during the last pass: it goes after the render, before the store is flushed.
            if (GUI.passKind == GuiPassKind.Repaint) Destroy(gameObject);
        }
        /// <summary>
        /// Records whether Due's write is still unsaved at this point; True proves that the flush
        /// has not run yet.
        /// </summary>
        protected internal override void OnDestroy() => seen.Add($"destroy:dirty={Store.IsDirty}");
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_flushes_the_store_last()
    {
        var folder = Directory.CreateTempSubdirectory("ridgeline-frame-").FullName;
        var host = new HeadlessHost(ProgressStore.Open(folder, new DiagnosticLog(), new Notices()));
        var s = host.World.CreateObject("s").AddComponent(new Stepper());
        host.World.Frame(1f / 60, () => s.seen.Add("render"));

        Assert.Equal(new[] { "update", "continuation", "late", "gui:Layout", "gui:Repaint", "render", "destroy:dirty=True" }, s.seen);
        // The write made while the scene was torn down went to the disk writer with the rest of the frame's.
        Assert.True(host.Store.writer!.Settle(TimeSpan.FromSeconds(10)));
        Assert.Contains("\"written\": 1", File.ReadAllText(Path.Combine(folder, "progress.json")));
        host.Store.Commit();
        Assert.False(host.Store.IsDirty);
        host.Store.Close();
        Directory.Delete(folder, recursive: true);
    }
}
