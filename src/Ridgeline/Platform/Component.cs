using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A piece of behaviour on an object. The engine calls its hooks in the frame order:
/// Awake then Start once (before its first frame), Update, LateUpdate, OnGUI per GUI pass,
/// OnCollisionEnter, OnDestroy. Everything it needs from the engine comes through its object's world.
/// The engine finds a component's hooks, its delayed calls and the fields a copy remaps by reflection, so every
/// component type keeps its methods and fields in a trimmed, natively compiled build.
/// </summary>
[DynamicallyAccessedMembers(Reflected)]
public abstract class Component
{
    /// <summary>What the engine reads by reflection off every component type.</summary>
    internal const DynamicallyAccessedMemberTypes Reflected =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public bool enabled { get; set; } = true;
    public string name => gameObject.name;
    public string tag => gameObject.tag;

    internal bool awoken;
    internal bool started;

    protected World world => gameObject.world;
    protected Clock Time => gameObject.world.Time;
    protected Gui GUI => gameObject.world.Gui;
    protected InputState Input => gameObject.world.Input;
    protected ProgressStore Store => gameObject.world.Store;
    protected SceneManager Scenes => gameObject.world.Scenes;
    protected PhysicsWorld Physics => gameObject.world.Physics;
    protected DeviceServices Device => gameObject.world.Device;
    protected RenderSettings Render => gameObject.world.Render;
    protected RandomSource Chance => gameObject.world.Chance;
    protected ScreenInfo Screen => gameObject.world.Screen;
    protected void Log(string line) => gameObject.world.Device.Log.Line(line);

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs an iterator now up to its first wait; it goes on in game time.</summary>
    public void StartCoroutine(IEnumerator routine) => world.Scheduler.StartRoutine(this, routine, world.Time.time);

    /// <summary>Calls this component's own operation by name after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string methodName, float delay) => world.Scheduler.CallLater(this, methodName, delay, world.Time.time);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    protected GameObject? Find(string objectName) => world.Find(objectName);

    protected GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation) =>
        world.Instantiate(template, position, rotation);

    protected void Destroy(GameObject target, float delay = 0f) => world.Destroy(target, delay);
}
