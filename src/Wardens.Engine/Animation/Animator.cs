/*
 * Plays keyframed clips on game objects, either through a state machine fed by named values and
 * triggers or from a plain list of clips picked by name. Both components add themselves to
 * world.Animation on entering a world and leave it on exit. Each moves time through its own
 * ClipPlayback, which fires events and writes tracks. DropUnusedTriggers judges leftover triggers
 * by the state that Advance has reached.
 */
namespace Wardens.Engine;

/// <summary>
/// Runs an animator controller on its object after Update: transitions by triggers, bools and ints,
/// clip tracks and events at playback speed. A trigger that no transition of the current state uses
/// is dropped at the end of the frame.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? controller;
    public float speed = 1f;

    private Dictionary<string, int> values = new();
    private HashSet<string> triggers = new();
    private string? state;
    private ClipPlayback playback = new();

    public string? CurrentState => state;
    public float StateTime => playback.Time;
    public bool IsInState(string name) => state == name;
    public bool StateFinished => playback.Finished;

    protected internal override void Awake()
    {
        // Values set before Awake survive, while triggers and the state do not. The playback must
        // be replaced because the cloner leaves a field of this class shared, so a copy would
        // otherwise move the original's clip time.
        values = new Dictionary<string, int>(values);
        triggers = new HashSet<string>();
        playback = new ClipPlayback();
        state = null;
    }

    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;
    public bool GetBool(string name) => values.GetValueOrDefault(name) != 0;
    public void SetInteger(string name, int value) => values[name] = value;
    public int GetInteger(string name) => values.GetValueOrDefault(name);

    /// <summary>Jumps to a state and starts its clip from the beginning.</summary>
    public void Play(string stateName)
    {
        // An unknown name leaves the current state and clip running; the current state's own name
        // restarts its clip.
        if (controller == null || !controller.States.TryGetValue(stateName, out var s)) return;
        state = stateName;
        playback.Start(s.Clip);
    }

    internal void Advance(float dt)
    {
        if (controller == null || !IsActiveAndEnabled) return;
        if (state == null) Play(controller.DefaultState);
        if (state == null) return;
        // Runs before time moves, so a trigger set in Update takes effect in the same frame.
        TakeTransition();
        var s = controller.States[state];
        playback.Advance(dt * speed * s.Speed, GameObject, World);
        // An event fired above may have removed the object. A clip that has just ended can hand
        // over now, but the new clip's tracks are first written on the next Advance.
        if (!GameObject.IsRemoved && playback.Finished) TakeTransition();
    }

    private void TakeTransition()
    {
        foreach (var t in controller!.Transitions)
        {
            if (t.From != null && t.From != state) continue;
            // Without this, an any-state transition to the current state whose value conditions
            // hold would restart its clip on every Advance.
            if (t.From == null && t.To == state && t.ExitTime == null && !HasTrigger(t)) continue;
            if (!Ready(t)) continue;
            foreach (var c in t.Conditions)
                if (c.Kind == ConditionKind.Trigger) triggers.Remove(c.Parameter);
            Play(t.To);
            return;
        }
    }

    private static bool HasTrigger(Transition t) => t.Conditions.Any(c => c.Kind == ConditionKind.Trigger);

    private bool Ready(Transition t)
    {
        // A 2 second clip with exit time 0.75 is ready from 1.5 seconds, less a small allowance
        // for float rounding. Without looping, Elapsed stops at the clip's length, so an exit time
        // of 1.5 is never met.
        if (t.ExitTime is { } exit && playback.Clip != null && playback.Elapsed < exit * playback.Clip.Length - 1e-5f) return false;
        foreach (var c in t.Conditions)
        {
            var v = values.GetValueOrDefault(c.Parameter);
            var ok = c.Kind switch
            {
                ConditionKind.Trigger => triggers.Contains(c.Parameter),
                ConditionKind.IsTrue => v != 0,
                ConditionKind.IsFalse => v == 0,
                ConditionKind.Equals => v == c.Value,
                ConditionKind.NotEqual => v != c.Value,
                ConditionKind.Greater => v > c.Value,
                _ => v < c.Value,
            };
            if (!ok) return false;
        }
        return true;
    }

    internal void DropUnusedTriggers()
    {
        // Before any state is entered the default state decides, so a trigger it uses waits for
        // the first Advance.
        if (triggers.Count > 0 && controller != null) DropTriggersUnusedIn(state ?? controller.DefaultState);
    }

    // Apart from the check above: the lambda's captures would be allocated on every call, every frame, for every animator.
    private void DropTriggersUnusedIn(string current) => triggers.RemoveWhere(t => !controller!.Uses(current, t));

    internal override void OnWorldEnter(World world) => world.Animation.Add(this);
    internal override void OnWorldExit(World world) => world.Animation.Remove(this);
}

/// <summary>A simple player for small clips: Play does not restart a running clip, Replay does.</summary>
public sealed class Animation : Component
{
    public List<AnimationClip> clips = new();
    public string playAutomatically = "";

    private ClipPlayback playback = new();

    public bool IsPlaying => playback.Clip != null && !playback.Finished;
    public string? Current => playback.Clip?.Name;

    protected internal override void Awake()
    {
        playback = new ClipPlayback();
        if (playAutomatically.Length > 0) Play(playAutomatically);
    }

    public void Play(string name)
    {
        if (IsPlaying && playback.Clip!.Name == name) return;
        Replay(name);
    }

    public void Replay(string name)
    {
        // An unknown name keeps the current clip; among clips of the same name the first in the
        // list plays.
        var clip = clips.FirstOrDefault(c => c.Name == name);
        if (clip != null) playback.Start(clip);
    }

    public void Stop() => playback.Clear();

    internal void Advance(float dt)
    {
        if (!IsActiveAndEnabled || playback.Clip == null) return;
        // A finished clip still comes through here, so its last values are written again until
        // Stop.
        playback.Advance(dt, GameObject, World);
    }

    internal override void OnWorldEnter(World world) => world.Animation.Add(this);
    internal override void OnWorldExit(World world) => world.Animation.Remove(this);
}
