using System.Collections;
using System.Globalization;
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The animal selection: one animal of the six at a time, paged by arrows that stop at both ends, and a hunt
/// button that stores the animal and opens its level grid. Back (or the back key) returns to the menu at once.
/// All its sounds play whatever the sound setting.
/// </summary>
public sealed class AnimalSecletion : Component
{
    public const int Categories = 6;
    public const float HuntWait = 0.5f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;

    /// <summary>What the camera circles for each animal, in "SelectedAnimal" order.</summary>
    public GameObject?[] Animals = [];
    public GameObject? stag, rabbit, wolf, boar, eagle, duck;

    public int counter;
    public string counerstring = "0";

    public Picture? bg;
    public GuiStyle? huntbtn, RightArrowStyle, LeftArrowStyle, backbutton;
    public AudioClip? btnClick;

    // Our own: the plate naming the animal on show with the player's progress, and the page marks.
    public Picture? plaque, pageOn, pageOff;
    public GuiStyle? namestyle, progressstyle;

    private AudioSource? _audio;
    private string[] _progress = new string[Categories];
    private IReadOnlyList<GameObject?> _models = [];

    public IReadOnlyList<GameObject?> Models => [stag, rabbit, wolf, boar, eagle, duck];

    protected internal override void Awake()
    {
        if (Animals.Length < Categories || Animals.Any(a => a == null))
            throw new InvalidOperationException($"{name}: needs a camera target for each of the {Categories} animals");
        _models = Models;
        if (_models.Any(m => m == null)) throw new InvalidOperationException($"{name}: an animal's model is not set");
    }

    protected internal override void Start()
    {
        if (Store.GetInt(Keys.Gun) == 0) Store.SetInt(Keys.Gun, 1);
        _audio = GetComponent<AudioSource>();
        counter = 0;
        counerstring = "0";
        // How many of each animal's levels are won, read once: nothing on this screen wins one.
        _progress = AnimalFamilies.All.Select(f =>
            $"{UnlockAdvance.LevelsWon(Store.GetInt(f.CompletedKey))} of {AnimalFamily.LevelCount} levels won").ToArray();
        Cameramove_New.target = Animals[0]!.transform;
        Cameramove_New.what = 0;
    }

    protected internal override void Update()
    {
        // The keyboard pages and picks like the buttons do.
        if (Input.backPressed) Back();
        else if (Paging.Later(Input) && counter <= Categories - 2) Page(1);
        else if (Paging.Earlier(Input) && counter > 0) Page(-1);
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / originalWidth, Screen.height / originalHeight, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);
        float W = originalWidth, H = originalHeight;

        GUI.DrawTexture(new Rect(0, 0, W, H), bg);
        for (var i = 0; i < _models.Count; i++) _models[i]!.SetActive(i == counter);
        Plaque(W);
        GUI.FocusStart();
        if (GUI.Button(new Rect(W - 280, H - 80, 200, 62), huntbtn)) Pick();
        if (counter <= Categories - 2 && GUI.Button(new Rect(W - 100, H / 2 - 35.5f, 53, 71), RightArrowStyle)) Page(1);
        if (counter > 0 && GUI.Button(new Rect(29, H / 2 - 35.5f, 53, 71), LeftArrowStyle)) Page(-1);
        if (GUI.Button(new Rect(30, H - 80, 196, 62), backbutton)) Back();
        GUI.matrix = kept;
    }

    /// <summary>Points the camera at the animal now on show.</summary>
    public void SelectCategory()
    {
        counerstring = counter.ToString(CultureInfo.InvariantCulture);
        Cameramove_New.target = Animals[counter]!.transform;
        Cameramove_New.what = counter;
    }

    private void Page(int step)
    {
        Click();
        counter += step;
        SelectCategory();
    }

    private void Pick()
    {
        Store.SetInt(Keys.SelectedAnimal, counter);
        StartCoroutine(Hunt());
    }

    private IEnumerator Hunt()
    {
        Click();
        yield return new WaitForSeconds(HuntWait);
        Device.ShowBusy(BusyStyle.Small);
        Scenes.LoadScene("LevelSelection");
    }

    private void Back()
    {
        Click();
        Scenes.LoadScene("Newmenu");
    }

    private void Click()
    {
        if (btnClick != null) _audio?.PlayOneShot(btnClick);
    }

    // The animal's name and how many of its levels are won, under the band the host keeps for notices; the page marks.
    private void Plaque(float W)
    {
        const float top = 92f;
        var family = AnimalFamilies.All[counter];
        GUI.DrawTexture(new Rect(W / 2 - 180, top, 360, 118), plaque);
        GUI.Label(new Rect(W / 2 - 170, top + 26, 340, 52), family.Name.ToUpperInvariant(), namestyle);
        GUI.Label(new Rect(W / 2 - 170, top + 76, 340, 26), _progress[counter], progressstyle);
        for (var i = 0; i < Categories; i++)
            GUI.DrawTexture(new Rect(W / 2 - 78 + i * 28, originalHeight - 56, 16, 16), i == counter ? pageOn : pageOff);
    }
}
