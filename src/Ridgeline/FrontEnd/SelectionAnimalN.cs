using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>Keeps a diagnostic line about the animal on show in a text element the player is not shown.</summary>
public sealed class SelectionAnimalN : Component
{
    public ScreenText? Notif;
    public AnimalSecletion? sc;

    protected internal override void Update()
    {
        if (Cameramove_New.target is not { } target || Notif == null || sc == null) return;
        Notif.text = "Escena " + Scenes.activeSceneName + ", Valor: " + target.gameObject.name + " : " + sc.counerstring;
    }
}
