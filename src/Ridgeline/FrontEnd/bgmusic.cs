using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The background music: it plays <see cref="bgmusicaud"/> on a loop while "Music" is 1 and stops it when "Music"
/// is 2. One keeper goes on playing across the front-end screens; it goes as soon as any other scene loads, so the
/// music never follows the player into a hunt.
/// </summary>
public sealed class bgmusic : Component
{
    public AudioClip? bgmusicaud;

    private static bgmusic? _kept;
    private AudioSource? _source;

    [ResetOnNewProcess]
    internal static void ResetStatics() => _kept = null;

    protected internal override void Start()
    {
        if (_kept is { gameObject.destroyed: false } && _kept != this)
        {
            // The music is already playing from an earlier screen: it carries on without a restart.
            Destroy(gameObject);
            return;
        }
        _kept = this;
        _source = GetComponent<AudioSource>();
        if (_source != null) _source.group = AudioGroup.Music;
        if (gameObject.transform.parent == null) world.DontDestroyOnLoad(gameObject);
        Scenes.sceneLoaded += Leave;
    }

    protected internal override void Update()
    {
        if (_source == null || _kept != this) return;
        var music = Store.GetInt(Keys.Music);
        if (music == 1 && !_source.isPlaying)
        {
            // One voice only: the source's own looping playback.
            _source.clip = bgmusicaud;
            _source.loop = true;
            _source.Play();
        }
        else if (music == 2) _source.Stop();
    }

    private void Leave(string scene, int index)
    {
        if (FrontEndScenes.Names.Contains(scene)) return;
        Scenes.sceneLoaded -= Leave;
        _source?.Stop();
        if (_kept == this) _kept = null;
        Destroy(gameObject);
    }
}
