using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Game.Combat;

/// <summary>
/// The trigger area on a unit's "Seek" child. The first enemy it touches becomes the unit's target; the
/// sensor then wakes its attack controller and hides until the controller asks for a new search.
/// Contacts with anything that is not an enemy change nothing and keep it armed.
/// </summary>
public abstract class TargetSensor : Behaviour
{
    public Character? c;

    /// <summary>The attack controller this sensor wakes.</summary>
    protected abstract Behaviour? Controller { get; }

    /// <summary>Sensors of units that walk up to their target turn the unit to it at once.</summary>
    protected virtual bool TurnsUnit => false;

    /// <summary>Finds the unit and the controller in the parents; sensors whose links come with the template keep them.</summary>
    protected abstract void Bind();

    /// <summary>Most sensors bind when they first run; those of walking units bind on creation.</summary>
    protected virtual bool BindsOnCreation => false;

    protected override void Awake()
    {
        if (BindsOnCreation) Bind();
    }

    protected override void Start()
    {
        if (!BindsOnCreation) Bind();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || c == null) return;
        c.attackTarget = other.GameObject;
        if (TurnsUnit) c.LookAtAttackTarget();
        if (Controller != null) Controller.Enabled = true;
        GameObject.SetActive(false);
    }
}
