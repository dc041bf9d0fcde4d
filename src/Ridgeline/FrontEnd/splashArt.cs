using Ridgeline.Ads;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The splash: a timed picture under a black fade layer, with a sound, after which either a scene is loaded or the
/// scene underneath is revealed with its general audio back on. Its clock starts at 4 s. The fade steps are taken
/// once a frame and are not scaled by the frame time, so the scene tunes <see cref="VelocidadFade"/> to the frame rate.
/// A click or a key jumps to the fade-out.
/// </summary>
public sealed class splashArt : Component
{
    public ScreenImage? Splashimg;
    public ScreenImage? Fade;
    /// <summary>Pictures that fade out together with the fade layer at the end.</summary>
    public ScreenImage[] logins = [];
    public AudioSource? Sound;
    public AudioSource? General;
    public string NameObject_General = "";
    public float tiempoParaDesc;
    public float tiempo = 9f;
    public float VelocidadFade = 2f;
    public bool Showing;
    public string NombreEscena = "";
    public bool CargarEscena;
    /// <summary>The black layer's fade-in has completed.</summary>
    public bool paso;
    /// <summary>The splash sound has been played.</summary>
    public bool Sono;

    /// <summary>The splash clock, in seconds; it starts at 4.</summary>
    public float timeto { get; private set; } = 4f;

    protected internal override void Start()
    {
        // The pictures, not their objects: objects hidden as the first scene loads again stay hidden.
        if (Splashimg != null) Splashimg.enabled = true;
        if (Fade != null) Fade.enabled = true;
        Invoke(nameof(invss), tiempoParaDesc);
        Scenes.sceneLoaded += TUmare;
    }

    public void invss()
    {
        General = Find(NameObject_General)?.GetComponent<AudioSource>();
        if (General != null) General.enabled = false;
    }

    /// <summary>The first scene of the build loaded again shows no splash.</summary>
    public void TUmare(string scene, int index)
    {
        if (index != 0) return;
        world.Find("fade")?.SetActive(false);
        world.Find("Splash")?.SetActive(false);
    }

    protected internal override void Update()
    {
        if (!Showing || Splashimg == null) return;
        if (timeto <= tiempo && Skipped())
        {
            // Straight to the fade-out, without a sound that the scene change would cut short.
            timeto = tiempo;
            Sono = true;
            paso = true;
        }

        Splashimg.enabled = true;
        timeto += Time.deltaTime;
        if (timeto > tiempo / 1.3f && !Sono)
        {
            Sound?.Play();
            Sono = true;
        }

        var a = Fade?.color.a ?? 0f;
        if (timeto > tiempo * 0.5f && a < 1f && !paso)
        {
            a += timeto / (VelocidadFade * 6f);
            SetFade(a);
            if (a >= 1f) paso = true;
        }
        else if (a >= 0f && timeto < tiempo * 0.5f) SetFade(a + timeto / (VelocidadFade * -0.5f));

        if (timeto <= tiempo) return;
        // The picture goes with everything drawn as part of it, so nothing of it shows again as the black lifts.
        foreach (var part in Splashimg.gameObject.GetComponentsInChildren<ScreenImage>()) part.color = Color.white.WithAlpha(0f);
        if (Fade != null) SetFade(Fade.color.a + timeto / (VelocidadFade * -15f));
        foreach (var login in logins) login.color = Color.white.WithAlpha(login.color.a + timeto / (VelocidadFade * -15f));
        if ((Fade?.color.a ?? 0f) <= 0f)
        {
            Ready();
            Showing = false;
        }
    }

    public void Ready()
    {
        if (CargarEscena) Scenes.LoadScene(NombreEscena);
        else
        {
            Splashimg?.gameObject.SetActive(false);
            if (Fade != null) Fade.color = Color.black.WithAlpha(0f);
            if (General != null) General.enabled = true;
        }
        // The ad manager's object, when there is one, may show a full-screen ad now.
        Find("Admob")?.GetComponent<IInterstitialAds>()?.ShowInterstitial();
    }

    private void SetFade(float alpha)
    {
        if (Fade != null) Fade.color = Color.black.WithAlpha(alpha);
    }

    private bool Skipped()
    {
        // A gamepad button skips as a key does.
        if (Input.anyKeyDown || Input.codesPressed.Count > 0) return true;
        foreach (var t in Input.touches)
            if (t.phase == TouchPhase.Began) return true;
        return false;
    }
}
