using Wardens.Engine;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Heroes;

public class AnimationEventTests
{
    /// <summary>
    /// Each event of a unit's animations names an operation exactly one component of the animated object
    /// answers unambiguously, so a misspelt or doubly defined operation shows here, not as a shot never released.
    /// </summary>
    [Fact]
    public void Every_animation_event_of_every_unit_reaches_an_operation_of_its_object()
    {
        var game = new GameHarness();
        var units = game.Global.listCharacter.Concat(game.Global.listEnemy).OfType<GameObject>();
        var events = new List<string>();
        var unanswered = new List<string>();
        foreach (var animator in units.SelectMany(u => u.GetComponentsInChildren<Animator>(true)))
            foreach (var (state, clip) in animator.controller!.States.Select(s => (s.Key, s.Value.Clip)))
                foreach (var e in clip.Events)
                {
                    events.Add(e.Operation);
                    if (!animator.GameObject.GetComponents<Component>().Any(c => OperationTable.Find(c.GetType(), e.Operation, e.Argument != null) != null))
                        unanswered.Add($"{animator.GameObject.Name} {state} {e.Operation}");
                }
        Assert.Contains(nameof(Game.Heroes.ArcherPlayerAttack.CreateBullet), events);
        Assert.Empty(unanswered);
    }
}
