using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>A touch button on the screen bound to the rifle handler of its own object: "Fire" shoots, "Zoom" toggles the scope.</summary>
public sealed class Buttons : Component
{
    /// <summary>
    /// Index 0 is the released picture, 1 the pressed one.
    /// </summary>
    public Picture?[] btn_Textures = new Picture?[2];
    public ScreenTexture? element;
    public string btn_Name = "";
    public RifleHandler? action;

    protected internal override void Start() => action = GetComponent<RifleHandler>();

    protected internal override void Update()
    {
        if (element == null) return;
        // Like the fire control, it is there only while the hunt is live and the view is the hunter's own: a press on
        // the briefing, the pause panel or a bullet's flight must not fire a round.
        element.shown = !GUI_Controller.gameover && action?.followCamera is not { active: true };
        if (!element.shown) return;
        foreach (var t in Input.touches)
        {
            var over = element.HitTest(t.position);
            if (t.phase == TouchPhase.Began && over) Show(1);
            if (t.phase == TouchPhase.Ended) Show(0);
            if (over) Perform();
        }
    }

    private void Perform()
    {
        switch (btn_Name)
        {
            case "Fire":
                action?.Shoot();
                // A shot from here is heard as any other.
                FPSInputController.firestatus = true;
                break;
            case "Zoom": action?.Zoom(); break;
        }
    }

    private void Show(int image)
    {
        // An array too short for the index leaves the current picture in place.
        if (element != null && image < btn_Textures.Length) element.texture = btn_Textures[image];
    }
}
