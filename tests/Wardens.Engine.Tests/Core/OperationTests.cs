/*
 * Checks which overload a name reaches when an operation is called through a UIButton or an
 * animation event. Scene puts an Answers and a UIButton on one object; the overloads of Answers
 * note themselves in its calls list, which the tests read afterwards. A name that stays ambiguous
 * must throw before an overload runs.
 */
namespace Wardens.Engine.Tests.Core;

/// <summary>Two operations a name could mean (Hit), and a pair that the argument tells apart (Go).</summary>
internal sealed class Answers : Behaviour
{
    public List<string> calls = new();

    public void Hit(int level) => calls.Add($"Hit int {level}");
    public void Hit(string what) => calls.Add($"Hit string {what}");
    public void Go() => calls.Add("Go");
    public void Go(int steps) => calls.Add($"Go {steps}");
}

public class OperationTests
{
    private static (World World, Answers Answers, UIButton Button) Scene()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        return (world, obj.AddComponent<Answers>(), obj.AddComponent<UIButton>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    public void A_button_bound_to_a_name_two_operations_answer_is_refused_when_bound(object? argument)
    {
        var (_, answers, button) = Scene();
        // The 3 fits only Hit(int), yet it is refused like null: both overloads take one
        // parameter, and the argument's type does not settle the choice.
        var refusal = Assert.Throws<AmbiguousOperationException>(() => button.Bind(answers, nameof(Answers.Hit), argument));
        Assert.Contains("\"Hit\"", refusal.Message);
        Assert.Contains("Hit(Int32)", refusal.Message);
        Assert.Contains("Hit(String)", refusal.Message);
        Assert.Empty(button.onClick);
    }

    [Fact]
    public void An_animation_event_naming_two_operations_stops_the_frame_before_either_runs()
    {
        var (world, answers, _) = Scene();
        // The event lies at 0.1 s, well inside the 30 frames run below, which make half a second.
        var player = new Engine.Animation { clips = [new AnimationClip("strike", 1f).On(0.1f, nameof(Answers.Hit), 2)] };
        answers.GameObject.AddComponent(player);
        player.Play("strike");
        Assert.Throws<AmbiguousOperationException>(() => world.Run(30));
        Assert.Empty(answers.calls);
    }

    [Theory]
    [InlineData(null, "Go")]
    [InlineData(4, "Go 4")]
    public void An_argument_or_its_absence_picks_between_two_operations_of_one_name(object? argument, string called)
    {
        var (_, answers, button) = Scene();
        // Here the parameter counts differ, so null means Go() and 4 means Go(int).
        button.Bind(answers, nameof(Answers.Go), argument);
        button.onClick.Single().Invoke();
        Assert.Equal([called], answers.calls);
    }
}
