using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns a career scene into the mission being played: when the career started the hunt, the first stage whose flag reads 1 shows its groups, hides the
/// scene's other groups, puts the hunter on its vantage and, at night, gives the night look. With no flag set the
/// scene stays as built, less the career's own groups. A night stage, or any stage on a ground that is dark as built,
/// brings the goggles panel during the hunt.
/// </summary>
public sealed class CareerController : NightGogglesController
{
    public CareerStage[] stages = [];
    /// <summary>Every animal group of the scene, so a stage can hide the ones it does not show.</summary>
    public GameObject?[] groups = [];
    /// <summary>The groups only the career brings to a shared ground, put away when the scene plays an animal level.</summary>
    public GameObject?[] careeronly = [];
    public Transform? playerTransform;
    public FirstPersonController? motor;
    public SkyMaterial? skyboxnight;
    public GameObject? mainlight;
    /// <summary>False where the ground's fog would glow against the night sky.</summary>
    public bool nightfog = true;
    /// <summary>The ground is a night one as built: a mission that keeps its own light is still hunted in the dark.</summary>
    public bool darkground;

    /// <summary>The flag of the stage set up, or null.</summary>
    public string? staged;

    private bool _night;

    protected internal override void Start()
    {
        // Only a hunt the career started is staged: the level grids clear the animal flags but not the career's
        // own, so a flag left from an earlier mission would otherwise stage it over an animal level.
        foreach (var stage in GUI_Controller.careermission > 0 || GUI_Controller.creaturehunt > 0 ? stages : [])
        {
            if (Store.GetInt(stage.flag) != 1) continue;
            foreach (var group in groups) group?.SetActive(stage.shown.Contains(group));
            if (stage.vantage != null) Vantage.Take(stage.vantage, playerTransform, motor);
            if (stage.night)
            {
                NightLook.Apply(Render, skyboxnight, mainlight, moonlight);
                Render.fog &= nightfog;
            }
            staged = stage.flag;
            _night = (stage.night || darkground) && !stage.scenegoggles;
            return;
        }
        foreach (var group in careeronly) group?.SetActive(false);
    }

    protected override void Goggles()
    {
        if (_night) GogglesPanel(GogglesButton());
    }
}
