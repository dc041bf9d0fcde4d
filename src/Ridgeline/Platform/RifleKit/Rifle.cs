using System.Collections;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// One rifle of the rig: its magazine, fire rate and reload, and what a renderer shows of it (recoil, muzzle flash,
/// the clip playing). When the loaded rounds run out and a spare magazine is left it reloads by itself: the reload clip
/// plays, and once it is 90 % through the rifle is ready again with the rounds the game's tuning gives (its own
/// magazine otherwise). With no round loaded and no magazine left, a pull of the trigger only clicks. Its sounds play
/// only when the handler's sound key is on.
/// </summary>
public sealed class Rifle : Component
{
    public const string IdleClip = "Idle";
    public const string FireClip = "Fire";
    public const string ReloadClip = "Reload";
    public const float ReadyShare = 0.9f;
    /// <summary>How fast the kick settles, per second.</summary>
    public const float RecoilRecovery = 5f;

    public RifleStats stats = RifleCatalogue.All[0];
    public int roundsLoaded = -1;
    public int spareMagazines = -1;
    public AudioClip? shotSound, boltSound, reloadSound, reloadEndSound;
    /// <summary>The hammer falling on an empty chamber.</summary>
    public AudioClip? dryFireSound;
    public RifleHandler? handler;

    private Animation? _animation;
    private float _nextShot;
    private float _reloadStarted;
    private int _lastAskFrame = int.MinValue;

    public bool reloading { get; private set; }
    /// <summary>The kick of the last shot, 1 just after it, easing back to 0.</summary>
    public float recoil { get; private set; }
    /// <summary>Game time of the last shot (the muzzle flash shows briefly after it); −1 before any.</summary>
    public float lastShotTime { get; private set; } = -1f;
    public bool ready => !reloading && roundsLoaded > 0 && Time.time >= _nextShot;
    /// <summary>Nothing loaded and no magazine left to load: the rifle is spent for this hunt.</summary>
    public bool outOfRounds => !reloading && roundsLoaded <= 0 && spareMagazines <= 0;

    protected internal override void Awake()
    {
        if (roundsLoaded < 0) roundsLoaded = stats.magazine;
        if (spareMagazines < 0) spareMagazines = stats.spareMagazines;
        _animation = GetComponent<Animation>();
    }

    /// <summary>Fires if the rifle is ready; true when a round left the barrel.</summary>
    public bool TryFire()
    {
        // Shooting is asked for every frame the trigger is held: a pull is an ask after a frame without one.
        var newPull = Time.frameCount > _lastAskFrame + 1;
        _lastAskFrame = Time.frameCount;
        if (!ready)
        {
            if (newPull && outOfRounds) Sound(dryFireSound);
            return false;
        }
        roundsLoaded--;
        _nextShot = Time.time + stats.fireInterval;
        recoil = 1f;
        lastShotTime = Time.time;
        if (_animation?.HasClip(FireClip) == true) _animation.Play(FireClip);
        Sound(shotSound);
        if (boltSound != null && roundsLoaded > 0) StartCoroutine(Bolt());
        return true;
    }

    /// <summary>Starts a reload early, as a player may; nothing when full, reloading or out of magazines.</summary>
    public bool Reload()
    {
        if (reloading || roundsLoaded >= stats.magazine || spareMagazines <= 0) return false;
        BeginReload();
        return true;
    }

    protected internal override void Update()
    {
        recoil = MathF.Max(0f, recoil - RecoilRecovery * Time.deltaTime);
        if (!reloading && roundsLoaded <= 0 && spareMagazines > 0) BeginReload();
        if (reloading && ReloadDone()) FinishReload();
    }

    private void BeginReload()
    {
        spareMagazines--;
        reloading = true;
        _reloadStarted = Time.time;
        if (_animation?.HasClip(ReloadClip) == true) _animation.Play(ReloadClip);
        Sound(reloadSound);
    }

    private bool ReloadDone()
    {
        if (_animation?.GetClip(ReloadClip) is { } clip && _animation.currentClip == ReloadClip)
            return !_animation.isPlaying || _animation.time >= clip.length * ReadyShare;
        return Time.time - _reloadStarted >= stats.reloadSeconds * ReadyShare;
    }

    private void FinishReload()
    {
        reloading = false;
        roundsLoaded = handler?.tuning?.RoundsAfterReload() ?? stats.magazine;
        if (_animation?.HasClip(IdleClip) == true) _animation.CrossFade(IdleClip, 0.2f);
        Sound(reloadEndSound);
    }

    private IEnumerator Bolt()
    {
        yield return new WaitForSeconds(stats.fireInterval * 0.45f);
        Sound(boltSound);
    }

    private void Sound(AudioClip? clip)
    {
        if (clip == null || handler?.SoundsOn != true) return;
        GetComponent<AudioSource>()?.PlayOneShot(clip);
    }
}
