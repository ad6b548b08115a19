using Wardens.Engine;

namespace Wardens.Game.Profile;

/// <summary>
/// A behaviour that reaches the player profile. The link is taken when it wakes (on creation or copy),
/// so a copy that is hit or asked before its first frame already has it; subclasses wake in
/// <see cref="Wake"/>.
/// </summary>
public abstract class ProfileBehaviour : Behaviour
{
    /// <summary>The world's profile; missing only in a bare world built without one.</summary>
    public Global global = null!;

    protected sealed override void Awake()
    {
        global = World.Services.Find<Global>()!;
        Wake();
    }

    protected virtual void Wake() { }
}
