using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A quiet walker: it goes round its circuit whatever the hunter does, and the first bullet on its body kills it by the
/// plain death. Shots that miss it change nothing. Each walker component passes its own row.
/// </summary>
public abstract class PlainWalker(WalkerRow row) : PatrollingAnimal
{
    /// <summary>The hunter; a quiet walker never looks at him.</summary>
    public Transform? player;

    public WalkerRow Row => row;

    protected override PatrolCircuit Circuit => row.circuit;

    protected internal override void Start()
    {
        if (row.bodyIsOwnObject) myTransform = transform;
        death = false;
        animstate = true;
        if (myTransform != null) transformname = myTransform.gameObject.name;
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (GUI_Controller.gameover || death) return;
        if (animstate && BodyStruckByName()) PlainDeath(row.deathClip);
        else Patrol();
    }
}
