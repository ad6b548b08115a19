namespace Wardens.Engine;

/// <summary>
/// What a world holds at one moment, counted in its own lists, removed things not yet let go included:
/// how tests and benches see that a battle leaves nothing behind.
/// </summary>
public readonly record struct WorldCensus(
    int Objects, int Components, int Tagged, int Renderers, int Colliders, int Bodies, int Animated,
    int ScheduledCalls, int Routines, int Sounds);

public sealed partial class World
{
    public WorldCensus Census() => new(
        Objects: roots.Sum(r => r.SelfAndDescendants().Count()),
        Components: live.Count + joining.Count,
        Tagged: byTag.Values.Sum(list => list.Count),
        Renderers: Rendering.HeldCount,
        Colliders: Physics.HeldColliders,
        Bodies: Physics.HeldBodies,
        Animated: Animation.HeldCount,
        ScheduledCalls: Scheduler.PendingCount,
        Routines: Coroutines.Count,
        Sounds: Audio.PendingCount);
}
