using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>A wolf that stands where it was put, in whatever its clip player shows, until a bullet finds its body.</summary>
public sealed class Wolf_Idle : AnimalBehaviour
{
    public float waittime = 4f;
    public float runSpeed = 3f;
    public Transform? player;
    public float attacknumber = 1f;
    public bool bulletfire;
    public bool attackmode;

    protected internal override void Start()
    {
        attacknumber = 1f;
        bulletfire = attackmode = death = false;
        animstate = true;
        if (myTransform != null) transformname = myTransform.gameObject.name;
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (!GUI_Controller.gameover && !death && animstate && BodyStruckByName()) PlainDeath("death");
    }
}
