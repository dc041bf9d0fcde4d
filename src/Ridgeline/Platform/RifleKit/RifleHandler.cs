using System.Globalization;
using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// Holds the rig's rifles and fires the current one. When the rig starts it activates the rifle its selection names
/// (1 to the number of rifles; any other value keeps the authored one). It offers shoot, the scope toggle and
/// magnification steps, keeps the camera's field of view on the scope, and reads the rig's own actions: hold breath
/// steadies the scope, zoom in and out step its magnification, reload reloads.
/// </summary>
public sealed class RifleHandler : Component
{
    public Rifle[] rifles = [];
    public int currentIndex;
    /// <summary>The camera the rifles shoot along and whose field of view the scope narrows.</summary>
    public Camera? view;
    public float baseFieldOfView = 55f;
    /// <summary>Copied for each shot when set (hidden in the scene); a default bullet otherwise.</summary>
    public GameObject? bulletTemplate;
    public float muzzleForward = 0.6f;
    public IRifleTuning? tuning;
    public IShotListener? listener;
    public BulletCamera? followCamera;
    /// <summary>Asked when the rig starts for the rifle to carry, 1-based; null (or a number outside the list) keeps the authored rifle.</summary>
    public Func<int>? selection;
    /// <summary>
    /// Store key of the player's unscoped view width in degrees; 0 (or no key) keeps <see cref="baseFieldOfView"/>.
    /// Read every frame, so a change shows at once.
    /// </summary>
    public string? fieldOfViewKey;
    /// <summary>Store key that must be 1 for the rifles' sounds; null plays always.</summary>
    public string? soundKey;

    public Scope scope { get; } = new();
    public Rifle? current { get; private set; }
    /// <summary>Every time shooting was asked for, fired or not.</summary>
    public int shotsAsked { get; private set; }
    public int shotsFired { get; private set; }
    /// <summary>The bullets still in flight.</summary>
    public List<Bullet> bullets { get; } = new();

    public bool SoundsOn => soundKey == null || Store.GetInt(soundKey) == 1;

    protected internal override void Awake()
    {
        foreach (var r in rifles) r.handler = this;
    }

    protected internal override void Start()
    {
        if (selection != null)
        {
            var chosen = selection();
            Log(chosen.ToString(CultureInfo.InvariantCulture));
            if (chosen >= 1 && chosen <= rifles.Length)
            {
                foreach (var r in rifles) r.gameObject.SetActive(false);
                currentIndex = chosen - 1;
                rifles[currentIndex].gameObject.SetActive(true);
            }
        }
        current = rifles.Length > 0 ? rifles[Math.Clamp(currentIndex, 0, rifles.Length - 1)] : null;
        if (current != null) scope.Fit(current.stats.maxZoom);
    }

    /// <summary>Fires the current rifle if it is ready.</summary>
    public void Shoot()
    {
        shotsAsked++;
        if (current == null || !current.gameObject.activeInHierarchy || !current.TryFire()) return;
        shotsFired++;
        Launch();
    }

    /// <summary>Turns the current rifle's scope on or off.</summary>
    public void Zoom() => scope.Toggle();

    /// <summary>Steps the scope's magnification.</summary>
    public void ZoomAdjust(int step) => scope.Adjust(step);

    public bool Reload() => current?.Reload() ?? false;

    /// <summary>The view turns this much per unit of look input now, relative to unscoped: the field of view ratio.</summary>
    public float LookScale => FieldOfView / UnscopedFieldOfView;

    /// <summary>The vertical view with the scope down: the scene's, or the player's width at this window's shape.</summary>
    public float UnscopedFieldOfView
    {
        get
        {
            var wide = fieldOfViewKey == null ? 0 : Store.GetInt(fieldOfViewKey);
            if (wide == 0) return baseFieldOfView;
            return ViewAngle.Vertical(Math.Clamp(wide, ViewAngle.Narrowest, ViewAngle.Widest), (float)Screen.width / Screen.height);
        }
    }

    /// <summary>The scope magnifies the player's own view, so 2 x is twice as close whatever the setting.</summary>
    public float FieldOfView => ScopeLadder.FieldOfView(UnscopedFieldOfView, scope.magnification);

    protected internal override void Update()
    {
        bullets.RemoveAll(b => b.gameObject.destroyed);
        if (Input.GetActionDown(GameAction.ZoomIn)) ZoomAdjust(+1);
        if (Input.GetActionDown(GameAction.ZoomOut)) ZoomAdjust(-1);
        if (Input.GetActionDown(GameAction.Reload)) Reload();
        scope.Tick(Time.deltaTime, current?.stats.stability ?? 0f, Input.GetAction(GameAction.Steady));
        if (view != null) view.fieldOfView = FieldOfView;
    }

    private void Launch()
    {
        var from = view?.transform ?? transform;
        var dir = from.forward;
        GameObject go;
        if (bulletTemplate != null)
        {
            go = world.Instantiate(bulletTemplate, from.position + dir * muzzleForward, from.rotation);
            go.SetActive(true);
        }
        else
        {
            go = world.CreateObject("Bullet");
            go.transform.position = from.position + dir * muzzleForward;
            go.transform.rotation = from.rotation;
            go.AddComponent(new Bullet());
        }
        go.tag = Bullet.Tag;
        var bullet = go.GetComponent<Bullet>() ?? go.AddComponent(new Bullet());
        bullet.direction = dir;
        bullet.tuning = tuning;
        bullet.listener = listener;
        bullet.followCamera = followCamera;
        bullet.record = new ShotRecord
        {
            rifle = current?.stats,
            rifleNumber = currentIndex + 1,
            start = go.transform.position,
            direction = dir,
            time = Time.time,
            sway = scope.swayOffset,
            magnification = scope.magnification,
        };
        bullets.Add(bullet);
    }
}
