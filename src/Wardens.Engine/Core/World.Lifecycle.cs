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
            while (posted.TryDequeue(out var action)) action();
            UI.ProcessPointer();
            Scheduler.RunDue();
            Coroutines.RunDue();
            StartJoined();
            ForEachLive(c => c.Update());
            Animation.Advance(Time.DeltaTime);
            Physics.Simulate(Time.DeltaTime);
            ForEachLive(c => c.LateUpdate());
            Animation.EndFrame();
            Input.EndFrame();
            ProcessRemovals();
        }
        finally
        {
            stepping = false;
        }
        if (pendingScene is { } scene)
        {
            pendingScene = null;
            DoLoadScene(scene);
        }
    }

    private void ForEachLive(Action<Component> call)
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = live[i];
            if (c.Started && c.InEnabledState && !c.Detached && !c.GameObject.IsRemoved) call(c);
        }
    }

    private void StartJoined()
    {
        if (joining.Count == 0) return;
        var batch = joining.ToList();
        joining.Clear();
        foreach (var c in batch)
        {
            if (c.GameObject.IsRemoved) continue;
            if (!c.InEnabledState) { joining.Add(c); continue; }
            c.Started = true;
            live.Add(c);
            c.Start();
        }
    }

    internal void Adopt(GameObject root) => AdoptTree(root, root.SelfAndDescendants().SelectMany(o => o.components).ToList());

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
        if (c.Awoken) return;
        c.Awoken = true;
        joining.Add(c);
        c.Awake();
    }

    /// <summary>Keeps each tag's list in creation order, also for objects retagged later.</summary>
    private void Index(GameObject o)
    {
        if (!byTag.TryGetValue(o.Tag, out var list)) byTag[o.Tag] = list = new();
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > o.Id) i--;
        list.Insert(i, o);
    }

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
        c.InEnabledState = now;
        using var _ = EnterScope();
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
        var due = removals.Where(o => o.RemoveAt <= Time.Time).ToList();
        if (due.Count == 0) return;
        removals.RemoveAll(o => o.RemoveAt <= Time.Time);
        foreach (var o in due) RemoveNow(o);
        Prune();
    }

    private void Prune()
    {
        roots.RemoveAll(r => r.IsRemoved);
        live.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
        joining.RemoveAll(c => c.GameObject.IsRemoved || c.Detached);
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
                if (c.InEnabledState) { c.InEnabledState = false; c.OnDisable(); }
                Scheduler.CancelAll(c);
                c.OnDestroy();
                c.OnWorldExit(this);
            }
        }
        foreach (var o in tree)
        {
            o.IsRemoved = true;
            if (byTag.TryGetValue(o.Tag, out var list)) list.Remove(o);
        }
        root.Transform.DetachFromParent();
    }

    /// <summary>Removes a single component at once (its object stays).</summary>
    public void DestroyComponent(Component c)
    {
        if (c.GameObject.World != this) return;
        if (c.InEnabledState) { c.InEnabledState = false; c.OnDisable(); }
        Scheduler.CancelAll(c);
        c.OnDestroy();
        c.OnWorldExit(this);
        c.GameObject.components.Remove(c);
        c.Detached = true;
        if (stepping) pruneNeeded = true;
        else Prune();
    }
}
