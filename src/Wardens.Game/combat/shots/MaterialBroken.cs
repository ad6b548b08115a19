using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>The debris a unit scatters when it is hit, taken from the profile's materials by number.</summary>
public sealed class MaterialBroken : ProfileBehaviour
{
    public int IDMaterial;
    public GameObject? material;

    protected override void Start()
    {
        var materials = global.listMaterialBroken;
        if (IDMaterial >= 0 && IDMaterial < materials.Length) material = materials[IDMaterial];
    }
}

/// <summary>Ground breaking under a blow; an animation event fires it.</summary>
public sealed class DestroyTerrain : ProfileBehaviour
{
    public GameObject? pos;

    public void BrokenGround()
    {
        global.Sound(SoundId.Impact);
        ShotEffects.Debris(global, pos?.Position ?? Transform.Position);
    }
}
