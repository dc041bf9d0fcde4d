namespace Ridgeline.Platform;

/// <summary>
/// The registry of scenes in build order, and scene loading. A load asked for during a frame
/// happens at the end of that frame: the scene's objects are destroyed (keep-alive ones survive),
/// the new scene's builder makes its objects, and the scene-loaded notification goes out.
/// </summary>
public sealed class SceneManager
{
    private readonly List<(string name, Action<World> build)> _scenes = new();
    private readonly World _world;
    private int? _requested;

    internal SceneManager(World world) => _world = world;

    /// <summary>Told the name and build index of each scene once its objects exist.</summary>
    public event Action<string, int>? sceneLoaded;

    public string activeSceneName { get; private set; } = "";
    public int activeSceneIndex { get; private set; } = -1;
    public int sceneCount => _scenes.Count;
    public IEnumerable<string> sceneNames => _scenes.Select(s => s.name);
    public bool loadPending => _requested != null;

    public void Register(string name, Action<World> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene \"{name}\" is registered twice");
        _scenes.Add((name, build));
    }

    public int IndexOf(string name) => _scenes.FindIndex(s => s.name == name);

    public void LoadScene(string name)
    {
        var index = IndexOf(name);
        if (index < 0) throw new ArgumentException($"no scene named \"{name}\" is registered");
        _requested = index;
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _scenes.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"no scene has build index {buildIndex}");
        _requested = buildIndex;
    }

    /// <summary>Applies a requested load; the world calls this at the end of the frame.</summary>
    internal void ApplyRequested()
    {
        if (_requested is not int index) return;
        _requested = null;
        _world.ClearScene();
        _world.Recorder?.SceneCleared();
        activeSceneIndex = index;
        activeSceneName = _scenes[index].name;
        _scenes[index].build(_world);
        sceneLoaded?.Invoke(activeSceneName, activeSceneIndex);
    }
}
