using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>A boar that stands on its spot grazing until a bullet finds its body. Its body is its own object.</summary>
public sealed class BoarController_Idle : AnimalBehaviour
{
    public Transform? player;

    protected internal override void Start()
    {
        myTransform = transform;
        transformname = gameObject.name;
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (GUI_Controller.gameover || death) return;
        if (!BodyStruckByName()) PlayClip("idle1");
        else if (animstate) PlainDeath("death");
    }
}
