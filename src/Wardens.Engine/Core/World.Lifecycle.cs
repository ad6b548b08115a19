/*
 * Drives a world's frame and the life of its objects and components. Adoption gives objects an id
 * and a tag entry, wakes their components and queues them in joining; a later Step starts them and
 * files them in the lists that the per-frame calls walk. Destruction runs the exit callbacks and
 * only marks things as gone, while Prune later sweeps the marked entries out of the shared lists.
 * The stepping flag ties these together: while it is set, scene loads and pruning wait, so the
 * lists do not shrink under a running loop.
 */
using System.Reflection;

namespace Wardens.Engine;

public sealed partial class World
{
    /// <summary>
    /// One frame: posted actions, pointer routing, due calls and routines, Start of new components,
    /// Update, animators, physics steps with contacts, LateUpdate, removals.
    /// </summary>
    public void Step(float realDt)
    {
        using var _ = EnterScope();
        stepping = true;
        try
        {
            Time.Advance(realDt);
            // Only what was posted before this frame: an action that posts again runs on the next one.
            for (var n = posted.Count; n > 0 && posted.TryDequeue(out var action); n--) action();
            UI.ProcessPointer();
            Scheduler.RunDue(this);
            Coroutines.RunDue(this);
            // Runs before the Update pass, so a component gets Start and its first Update in the
            // same frame.
            StartJoined();
            ForEachLive(updaters, static c => c.Update());
            Animation.Advance(Time.DeltaTime);
            Physics.Simulate(Time.DeltaTime);
            ForEachLive(lateUpdaters, static c => c.LateUpdate());
            Animation.EndFrame();
            // Clears presses and the wheel only now, so they stay readable through LateUpdate.
            Input.EndFrame();
            ProcessRemovals();
        }
        finally
        {
            stepping = false;
        }
        // Reached only when the frame did not throw. With stepping already false, a LoadScene
        // called by the builder itself runs at once instead of being queued.
        if (pendingScene is { } scene)
        {
            pendingScene = null;
            DoLoadScene(scene);
        }
    }

    private void ForEachLive(List<Component> list, Action<Component> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            // Removed and detached components stay listed until Prune, so they must be skipped
            // here; this also covers one destroyed earlier in the same pass.
            if (!c.Started || !c.InEnabledState || c.Detached || c.GameObject.IsRemoved) continue;
            using var _ = Act(c);
            call(c);
        }
    }

    private void StartJoined()
    {
        if (joining.Count == 0) return;
        // Works on a copy because StartOne can put components back into joining, and a Start that
        // creates objects adds new ones; both wait for the next frame.
        startBatch.AddRange(joining);
        joining.Clear();
        try
        {
            foreach (var c in startBatch) StartOne(c);
        }
        finally
        {
            // The batch is scratch: kept until the next join, it would hold removed objects alive.
            startBatch.Clear();
        }
    }

    private void StartOne(Component c)
    {
        if (c.GameObject.IsRemoved) return;
        // A disabled component goes back in the queue and is tried again each frame, so Start
        // comes only once it is enabled.
        if (!c.InEnabledState) { joining.Add(c); return; }
        c.Started = true;
        live.Add(c);
        var (update, lateUpdate) = Overrides(c.GetType());
        if (update) updaters.Add(c);
        if (lateUpdate) lateUpdaters.Add(c);
        using var _ = Act(c);
        c.Start();
    }

    /// <summary>Only components that have an Update or LateUpdate of their own are called each frame.</summary>
    private (bool Update, bool LateUpdate) Overrides(Type type)
    {
        if (frameHooks.TryGetValue(type, out var hooks)) return hooks;
        // Reflection gives the most derived parameterless method, so an override inherited from a
        // class between Component and this type counts too. The answer is cached per type.
        static bool Own(Type t, string name) =>
            t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        hooks = (Own(type, nameof(Component.Update)), Own(type, nameof(Component.LateUpdate)));
        frameHooks[type] = hooks;
        return hooks;
    }

    internal void Adopt(GameObject root) => AdoptTree(root, root.SelfAndDescendants().SelectMany(o => o.components).ToList());

    /// <summary>
    /// Works in full passes: every object has its world, id and tag before any Awake, and every
    /// Awake in the tree runs before the first OnEnable.
    /// </summary>
    private void AdoptTree(GameObject root, List<Component> components)
    {
        using var _ = EnterScope();
        foreach (var o in root.SelfAndDescendants())
        {
            o.World = this;
            o.Id = nextId++;
            Index(o);
        }
        if (root.Parent == null) roots.Add(root);
        foreach (var c in components) c.OnWorldEnter(this);
        foreach (var c in components) Awaken(c);
        foreach (var c in components) RefreshEnabledState(c);
    }

    internal void AdoptComponent(Component c)
    {
        using var _ = EnterScope();
        c.OnWorldEnter(this);
        Awaken(c);
        RefreshEnabledState(c);
    }

    private void Awaken(Component c)
    {
        // Awake runs once, even on a disabled component; the flag is set before the call so
        // re-entry cannot repeat it.
        if (c.Awoken) return;
        c.Awoken = true;
        joining.Add(c);
        using var _ = Act(c);
        c.Awake();
    }

    /// <summary>Keeps each tag's list in creation order, also for objects retagged later.</summary>
    private void Index(GameObject o)
    {
        if (!byTag.TryGetValue(o.Tag, out var list)) byTag[o.Tag] = list = new();
        // Searches from the end, where a new object's highest id belongs. Retagging id 5 into 3,
        // 7, 9 steps back past 9 and 7 and inserts at index 1.
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > o.Id) i--;
        list.Insert(i, o);
    }

    /// <summary>Keeps the roots (what a scene load sweeps) in step with re-parenting, in creation order.</summary>
    internal void Reparented(GameObject o)
    {
        if (o.IsRemoved || o.World != this) return;
        var index = roots.IndexOf(o);
        if (o.Parent != null)
        {
            if (index >= 0) roots.RemoveAt(index);
            return;
        }
        if (index >= 0) return;
        var i = roots.Count;
        while (i > 0 && roots[i - 1].Id > o.Id) i--;
        roots.Insert(i, o);
    }

    /// <summary>
    /// The object must already carry its new tag, since Index files it under o.Tag.
    /// </summary>
    internal void Retag(GameObject o, string oldTag)
    {
        if (byTag.TryGetValue(oldTag, out var list)) list.Remove(o);
        Index(o);
    }

    /// <summary>Calls OnEnable / OnDisable when a component's effective state changes.</summary>
    internal void RefreshEnabledState(Component c)
    {
        var now = c.IsActiveAndEnabled && c.Awoken;
        if (now == c.InEnabledState) return;
        // Stored before the callback, so a toggle made inside OnEnable or OnDisable is compared
        // with the new state.
        c.InEnabledState = now;
        using var _ = EnterScope();
        using var acting = Act(c);
        if (now) c.OnEnable();
        else c.OnDisable();
    }

    internal void OnActiveChanged(GameObject obj, bool active)
    {
        using var _ = EnterScope();
        foreach (var o in obj.SelfAndDescendants().ToList())
        {
            if (!active) Coroutines.StopAllOn(o);
            foreach (var c in o.components.ToList()) RefreshEnabledState(c);
        }
    }

    private void ProcessRemovals()
    {
        if (pruneNeeded) { pruneNeeded = false; Prune(); }
        if (removals.Count == 0) return;
        dueRemovals.Clear();
        // Compacts in place: with A due, B later and C due, B moves to slot 0, kept is 1 and the
        // last two slots are cut. The cut precedes RemoveNow, so a Destroy called from OnDestroy
        // is queued for a later pass.
        var kept = 0;
        for (var i = 0; i < removals.Count; i++)
        {
            var o = removals[i];
            if (o.RemoveAt <= Time.Time) dueRemovals.Add(o);
            else removals[kept++] = o;
        }
        if (dueRemovals.Count == 0) return;
        removals.RemoveRange(kept, removals.Count - kept);
        foreach (var o in dueRemovals) RemoveNow(o);
        dueRemovals.Clear();
        Prune();
    }

    private void Prune()
    {
        // Tag lists hold objects, so they need no sweep when only single components were
        // destroyed.
        if (tagsDirty)
        {
            tagsDirty = false;
            foreach (var list in byTag.Values) list.RemoveAll(o => o.IsRemoved);
        }
        roots.RemoveAll(r => r.IsRemoved);
        live.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
        updaters.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
        lateUpdaters.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
        joining.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
        Physics.Compact();
        Animation.Compact();
        Rendering.Compact();
    }

    private void RemoveNow(GameObject root)
    {
        if (root.IsRemoved) return;
        var tree = root.SelfAndDescendants().ToList();
        foreach (var o in tree)
        {
            Coroutines.StopAllOn(o);
            foreach (var c in o.components)
            {
                using var _ = Act(c);
                if (c.InEnabledState) { c.InEnabledState = false; c.OnDisable(); }
                Scheduler.CancelAll(c);
                c.OnDestroy();
                c.LeftWorld = true;
                c.OnWorldExit(this);
            }
        }
        // Set after all the callbacks, so OnDisable and OnDestroy still see the whole tree as not
        // removed. It must precede the detach below, because Reparented ignores removed objects
        // and would otherwise list this one as a root.
        foreach (var o in tree) o.IsRemoved = true;
        tagsDirty = true;
        root.Transform.DetachFromParent();
    }

    /// <summary>Removes a single component at once (its object stays).</summary>
    public void DestroyComponent(Component c)
    {
        if (c.GameObject.World != this) return;
        using (Act(c))
        {
            if (c.InEnabledState) { c.InEnabledState = false; c.OnDisable(); }
            Scheduler.CancelAll(c);
            Coroutines.StopAll(c);
            c.OnDestroy();
        }
        c.LeftWorld = true;
        c.OnWorldExit(this);
        c.GameObject.RemoveComponent(c);
        // Makes ForEachLive skip the component for the rest of the frame, until ProcessRemovals
        // sees pruneNeeded and prunes.
        c.Detached = true;
        if (stepping) pruneNeeded = true;
        else Prune();
    }
}
