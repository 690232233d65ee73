namespace Broadside.Engine;

/// <summary>
/// Keeps components' created/enabled/started state in step with their objects' activity and scene.
/// All callbacks go through <see cref="Call"/>, which logs exceptions with the object's name.
/// </summary>
internal static class Lifecycle
{
    internal enum Callback { Create, Enable, Start, Disable, Destroy }

    /// <summary>Recomputes the cached hierarchy activity of <paramref name="root"/>'s subtree and raises the callbacks that follow.</summary>
    internal static void RefreshActivity(GameObject root)
    {
        bool parentActive = root.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        UpdateActiveFlags(root, parentActive);
        SyncLive(root);
    }

    static void UpdateActiveFlags(GameObject obj, bool parentActive)
    {
        obj.ActiveInHierarchy = parentActive && obj.ActiveSelf;
        foreach (var child in obj.Transform.ChildList) UpdateActiveFlags(child.GameObject, obj.ActiveInHierarchy);
    }

    /// <summary>Raises create/enable on objects that became live and disable on those that stopped, parent before children.</summary>
    internal static void SyncLive(GameObject obj)
    {
        // A callback may destroy objects; outside a frame that would happen at once and change the very
        // child lists this walk is reading, so destroys wait until the walk is over.
        var engine = obj.Scene?.Engine;
        if (engine == null) { SyncLiveTree(obj); return; }
        engine.DeferDestroyDepth++;
        try { SyncLiveTree(obj); }
        finally { engine.DeferDestroyDepth--; }
        engine.ProcessDeferredDestroys();
    }

    static void SyncLiveTree(GameObject obj)
    {
        bool live = obj.IsLive;
        if (live != obj.LiveNotified)
        {
            obj.LiveNotified = live;
            var components = obj.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (!obj.IsLive && live) break; // a callback turned the object off again
                var c = components[i];
                if (c.IsDestroyed) continue;
                if (live) Activate(c);
                else Deactivate(c);
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) SyncLiveTree(children[i].GameObject);
    }

    internal static void Activate(Component c)
    {
        if (!c.Created)
        {
            c.Created = true;
            Call(c, Callback.Create);
        }
        RefreshComponent(c);
    }

    /// <summary>Brings one component's enabled state in line with its flag and its object's liveness.</summary>
    internal static void RefreshComponent(Component c)
    {
        if (c.IsDestroyed) return;
        bool shouldRun = c.Enabled && c.GameObject.IsLive;
        if (shouldRun && !c.Created) { Activate(c); return; }
        if (shouldRun && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            Call(c, Callback.Enable);
            if (!c.Started && !c.StartQueued && c.IsActiveAndEnabled)
            {
                c.StartQueued = true;
                c.GameObject.Scene!.Engine.QueueStart(c);
            }
        }
        else if (!shouldRun && c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Call(c, Callback.Disable);
        }
    }

    static void Deactivate(Component c)
    {
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Call(c, Callback.Disable);
        }
        // Tasks belong to a live object: deactivating it ends them.
        c.StopAllTasks();
    }

    /// <summary>Moves a detached or re-parented subtree into <paramref name="scene"/>.</summary>
    internal static void MoveToScene(GameObject obj, Scene? scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.ChildList) MoveToScene(child.GameObject, scene);
    }

    internal static void Call(Component c, Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: c.OnCreate(); break;
                case Callback.Enable: c.OnEnable(); break;
                case Callback.Start: c.OnStart(); break;
                case Callback.Disable: c.OnDisable(); break;
                case Callback.Destroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Report(c, callback.ToString(), e);
        }
    }

    internal static void Report(Component c, string where, Exception e)
    {
        var log = c.GameObject.Scene?.Engine.Log;
        if (log != null) log.Exception(e, $"{c.GameObject.Name}/{c.GetType().Name}.{where}");
        else Console.Error.WriteLine($"{c.GameObject.Name}/{c.GetType().Name}.{where}: {e}");
    }
}
