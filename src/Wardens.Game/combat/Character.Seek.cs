using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// The search for a target: the unit's "Seek" child carries a trigger area that sweeps out while the unit
/// has no target; its sensor takes the first enemy it touches and wakes the attack controller.
/// </summary>
public sealed partial class Character
{
    public const string SeekClip = "CharSeek";
    public const string MeleeDelaySeekName = "MeleeDelaySeek";

    private const float RangeSeekDelay = 2f;
    private const float MeleeSeekMinDelay = 2f;
    private const float MeleeSeekMaxDelay = 4f;

    /// <summary>Heroes, Alice and finished constructions start looking 2 s after they are placed.</summary>
    public void LoadRangeSeek()
    {
        BindSeek();
        Invoke(SeekChild, RangeSeekDelay, Seek);
    }

    /// <summary>Melee units give the player 2 to 4 s before they react.</summary>
    public void LoadMeleeSeek()
    {
        BindSeek();
        Invoke(MeleeDelaySeekName, World.Random.Float(MeleeSeekMinDelay, MeleeSeekMaxDelay), MeleeDelaySeek);
    }

    public void MeleeDelaySeek()
    {
        attackTarget = null;
        Seek();
    }

    /// <summary>Arms the sensor when the unit has no living target; a target that was removed counts as none.</summary>
    public void Seek()
    {
        if (World.Exists(attackTarget)) return;
        attackTarget = null;
        if (animSeek == null) return;
        animSeek.GameObject.SetActive(true);
        animSeek.Play(SeekClip);
    }

    /// <summary>Faces the target; a target straight above or below counts as on the left.</summary>
    public void LookAtAttackTarget()
    {
        if (!World.Exists(attackTarget)) return;
        if (Transform.Position.X < attackTarget!.Position.X) LookAtRight();
        else Face(false);
    }

    public void LookAtRight() => Face(true);

    private void Face(bool right)
    {
        isLookingRight = right;
        if (render == null) return;
        var scale = render.Transform.LocalScale;
        var x = MathF.Abs(scale.X);
        render.Transform.LocalScale = scale with { X = right ? x : -x };
    }

    private void BindSeek() => animSeek = GameObject.Find(SeekChild)?.GetComponent<Animation>() ?? animSeek;
}
