using Ridgeline.Hunt;

namespace Ridgeline.Animals;

/// <summary>A rabbit that runs the tagged route for ever, heedless of shots; a body hit kills it as a plain kill.</summary>
public sealed class Rabbit_Controller : RouteAnimal
{
    protected internal override void Start()
    {
        animstatus = true;
        death = false;
        objname = gameObject.name;
        StartRoute();
        if (!GUI_Controller.gameover) FadeTo("run");
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (GUI_Controller.gameover || death) return;
        if (animstatus && BodyStruckByName())
        {
            PlainDeath("death");
            return;
        }
        FadeTo("run");
        RouteStep(Speed);
    }
}
