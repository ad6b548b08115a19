using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Enemies;

/// <summary>
/// The shield add-on: from time to time the unit stops, raises its shield and cannot be hit until it
/// lowers it a few seconds later. Walkers and flyers name their shield calls apart.
/// </summary>
public sealed class EnemyShieldActive : Behaviour
{
    public const string DefenseTrigger = "Defense";
    public const string CancelDefenseTrigger = "CancelDefense";

    public Enemy? e;
    public FlyingEnemy? f;
    public Animator? anim;
    public Character c = null!;
    public float time = 6f;

    private bool Flies => e == null && f != null;
    private EnemyMover? Mover => e != null ? e : f;
    private string RaiseName => Flies ? nameof(ActiveFlyShield) : nameof(ActiveShield);
    private string LowerName => Flies ? nameof(CancelFlyShield) : nameof(CancelShield);

    protected override void Start()
    {
        c = GetComponent<Character>()!;
        e ??= GetComponent<Enemy>();
        f ??= GetComponent<FlyingEnemy>();
        anim = GetComponent<Animator>();
        ScheduleRaise();
    }

    public void ActiveShield() => Raise();
    public void CancelShield() => Lower();
    public void ActiveFlyShield() => Raise();
    public void CancelFlyShield() => Lower();

    private void ScheduleRaise() => Invoke(RaiseName, time * World.Random.Float(1f, 2f), Raise);

    /// <summary>The unit stands still behind its shield; its own hit box is off meanwhile.</summary>
    private void Raise()
    {
        if (c.isInjuring) return;
        anim?.SetTrigger(DefenseTrigger);
        if (Mover != null) Mover.Enabled = false;
        if (c.box != null) c.box.Enabled = false;
        Invoke(LowerName, World.Random.Float(1.5f, 3f), Lower);
    }

    /// <summary>
    /// The shield drops and the unit goes on. A unit that fell behind its shield keeps its hit box off and
    /// raises no other; one frozen meanwhile gets its hit box back from the thaw.
    /// </summary>
    private void Lower()
    {
        anim?.SetTrigger(CancelDefenseTrigger);
        if (Mover != null) Mover.Enabled = true;
        if (c.isInjuring) return;
        if (c.box != null && !c.isFreezing) c.box.Enabled = true;
        ScheduleRaise();
    }
}
