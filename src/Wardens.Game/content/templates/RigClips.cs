using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Content.Templates;

/// <summary>The pieces every unit rig is made of: clips from track triples, and states that play once and return to standing.</summary>
public static class RigClips
{
    public static AnimationClip Clip(string name, float length, bool loop, IEnumerable<Track> extra, params (string Path, string Property, Keyframe[] Keys)[] tracks)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var track in extra) clip.Add(track);
        foreach (var (path, property, keys) in tracks) clip.Add(new Track(path, property, keys));
        return clip;
    }

    /// <summary>A state entered by its own trigger from anywhere, back to standing once its clip ends.</summary>
    public static void Returns(AnimatorController rig, string state)
    {
        rig.FromAny(state).OnTrigger(state);
        rig.From(state, Character.IdleState).AfterClip();
    }
}
