/*
 * Drives the platform's world and scene handling through a headless host, with no window, stepping
 * frames by hand. Probe components append their lifecycle calls to one static list, so a test can
 * check the order of events across objects as well as within one. Tests clear that list before the
 * part they measure, then step the host and compare. They cover scene loads, objects kept across
 * loads, immediate and delayed destruction, hidden objects and copies of templates.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class SceneTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so that probes on different objects write to one list in call order. It outlives
        /// a test, which is why it is cleared before use.
        /// </summary>
        public static readonly List<string> Events = new();
        public string label = "";
        protected internal override void Awake() => Events.Add($"{label}:awake");
        protected internal override void Start() => Events.Add($"{label}:start");
        protected internal override void Update() => Events.Add($"{label}:update");
        protected internal override void OnDestroy() => Events.Add($"{label}:destroy");
    }

    /// <summary>
    /// Asks for a scene from inside its own Update, then records which scene is active right after
    /// asking. "asked:First" therefore shows that the request did not switch scenes on the spot.
    /// </summary>
    private sealed class Loader : Component
    {
        public string target = "";
        protected internal override void Update()
        {
            Scenes.LoadScene(target);
            Probe.Events.Add($"asked:{Scenes.activeSceneName}");
        }
    }

    /// <summary>
    /// Registration order gives the build index: First is 0 and Second is 1. The child carries no
    /// probe, so only a lookup by name can tell whether it survived a load.
    /// </summary>
    private static HeadlessHost TwoScenes()
    {
        Probe.Events.Clear();
        return new HeadlessHost(registerScenes: w =>
        {
            w.Scenes.Register("First", world =>
            {
                world.CreateObject("a").AddComponent(new Probe { label = "a" });
                var keeper = world.CreateObject("keeper");
                keeper.AddComponent(new Probe { label = "keeper" });
                world.CreateObject("child", keeper);
                // Only the parent is marked. The child has to survive through its place under it.
                world.DontDestroyOnLoad(keeper);
            });
            w.Scenes.Register("Second", world => world.CreateObject("b").AddComponent(new Probe { label = "b" }));
        });
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end_and_keeps_alive_objects()
    {
        var host = TwoScenes();
        var loaded = new List<(string, int)>();
        host.World.Scenes.sceneLoaded += (n, i) => loaded.Add((n, i));
        host.Load("First");
        host.Step();
        // Each phase runs over both objects before the next phase begins, in the order the objects
        // were created.
        Assert.Equal(new[] { "a:awake", "keeper:awake", "a:start", "keeper:start", "a:update", "keeper:update" }, Probe.Events);

        Probe.Events.Clear();
        host.World.CreateObject("loader").AddComponent(new Loader { target = "Second" });
        host.Step(); // the loader starts and asks; the old scene still runs this whole frame
        // The swap comes after the updates, so a is destroyed last and keeper not at all. There is
        // no "b:awake" yet: the new scene's object is loaded in this frame but has not woken by
        // its end.
        Assert.Equal(new[] { "a:update", "keeper:update", "asked:First", "a:destroy" }, Probe.Events);
        Assert.Equal(("Second", 1), loaded.Last());
        Assert.NotNull(host.World.Find("keeper"));
        Assert.NotNull(host.World.Find("child"));
        Assert.Null(host.World.Find("a"));
        Assert.Equal("Second", host.World.Scenes.activeSceneName);
    }

    [Fact]
    public void Scenes_load_by_build_index_and_unknown_ones_are_refused()
    {
        var host = TwoScenes();
        host.World.Scenes.LoadScene(1);
        host.Step();
        Assert.Equal(("Second", 1), (host.World.Scenes.activeSceneName, host.World.Scenes.activeSceneIndex));
        Assert.Throws<ArgumentException>(() => host.World.Scenes.LoadScene("Third"));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Scenes.LoadScene(2));
    }

    [Fact]
    public void Destroyed_objects_stop_at_once_and_go_at_the_end_of_the_frame_and_delayed_ones_wait()
    {
        // Frames of 0.1 s make the 0.35 s delay below countable: still alive after three steps
        // (0.3 s), gone after two more (0.5 s).
        var host = new HeadlessHost(frameSeconds: 0.1f);
        Probe.Events.Clear();
        var now = host.World.CreateObject("now");
        now.AddComponent(new Probe { label = "now" });
        var later = host.World.CreateObject("later");
        later.AddComponent(new Probe { label = "later" });
        host.Step();
        host.World.Destroy(now);
        host.World.Destroy(later, 0.35f);
        Probe.Events.Clear();
        host.Step(3);
        Assert.DoesNotContain("now:update", Probe.Events);
        // The destroyed object skips its update in the very next frame, and its OnDestroy comes
        // only after the other object's update.
        Assert.Equal(new[] { "later:update", "now:destroy" }, Probe.Events.Take(2));
        Assert.Equal(3, Probe.Events.Count(e => e == "later:update"));
        host.Step(2);
        Assert.Contains("later:destroy", Probe.Events);
        Assert.Empty(host.World.objects);
    }

    [Fact]
    public void Hidden_objects_wait_to_start_and_are_found_only_when_shown()
    {
        var host = new HeadlessHost();
        Probe.Events.Clear();
        var group = host.World.CreateObject("group");
        host.World.CreateObject("deer", group).AddComponent(new Probe { label = "deer" });
        // Hiding the parent before the first step holds back even the child's Awake, though the
        // child itself was not switched off.
        group.SetActive(false);
        host.Step(3);
        Assert.Empty(Probe.Events);
        Assert.Null(host.World.Find("deer"));

        group.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "deer:awake", "deer:start", "deer:update" }, Probe.Events);
        Assert.NotNull(host.World.Find("deer"));
    }

    [Fact]
    public void A_copy_of_a_template_points_at_its_own_parts()
    {
        var host = new HeadlessHost();
        var template = host.World.CreateObject("label");
        var text = host.World.CreateObject("text", template);
        // One single reference and one array, both into the template's own child, so both kinds of
        // field must be redirected when copying.
        template.AddComponent(new Pointer { target = text, targets = new[] { text.transform } });
        template.tag = "target1";

        var copy = host.World.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var pointer = copy.GetComponent<Pointer>()!;

        Assert.Equal("target1", copy.tag);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        Assert.Same(copy.transform.GetChild(0).gameObject, pointer.target);
        Assert.Same(copy.transform.GetChild(0), pointer.targets[0]);
        // Copying must leave the template's own references alone.
        Assert.Same(text, template.GetComponent<Pointer>()!.target);
    }

    private sealed class Pointer : Component
    {
        public GameObject? target;
        public Transform[] targets = Array.Empty<Transform>();
    }
}
