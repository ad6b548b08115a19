using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.MainChar;

/// <summary>The templates of the fire, ice and lightning skills, and what those skills read off the field.</summary>
public sealed partial class MainCharSkill
{
    public GameObject? franticFlame;
    public GameObject? flameMeteorite;
    public GameObject? iceStrike;
    public GameObject? frostbite;
    public GameObject? frozenWall;
    public GameObject? lightningRain;
    public GameObject? spreadLightning;

    /// <summary>The angel that guards the castle while Angel Blessing lasts.</summary>
    public GameObject? AngelGuard => gm?.angelProtect;

    /// <summary>One shield point back for the castle.</summary>
    public void HealCastle() => gm?.HealCastle();

    /// <summary>Where a wall in front of the constructions stands: past the outermost one, or on the first site.</summary>
    public float FrontOfConstructionsX => gm?.buildConstruct?.FrontOfOutermostConstruction().X ?? Door.X + Skills.FrozenWall.BeforeDoor;

    public Vector2 Position => Transform.Position;

    /// <summary>Battle end: what her skills still have under way stops, and the angel guard leaves the castle.</summary>
    public void EndSkills()
    {
        StopAllCoroutines();
        AngelGuard?.SetActive(false);
    }
}
