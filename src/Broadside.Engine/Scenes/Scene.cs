namespace Broadside.Engine;

/// <summary>
/// A loaded scene: its root objects in order. While a scene is being built it is not running, so its
/// components get no callbacks; when it becomes the active scene they are created in hierarchy order.
/// </summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = new();

    internal Scene(string name, GameEngine engine)
    {
        Name = name;
        Engine = engine;
    }

    public string Name { get; }
    public GameEngine Engine { get; }
    public bool IsRunning { get; internal set; }
    public IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Creates an object in this scene, at the roots or under <paramref name="parent"/>.</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(name);
        Add(obj, parent);
        return obj;
    }

    /// <summary>Adds a detached object (and its subtree) to this scene, keeping its local pose.</summary>
    public void Add(GameObject obj, Transform? parent = null)
    {
        if (obj.Scene != null || obj.Transform.Parent != null)
            throw new InvalidOperationException($"'{obj.Name}' already belongs to a scene or parent.");
        if (parent != null && parent.GameObject.Scene != this)
            throw new InvalidOperationException($"'{parent.Name}' is not in scene '{Name}'.");
        if (parent != null) parent.AttachChildDirect(obj.Transform);
        else RootList.Add(obj.Transform);
        Lifecycle.MoveToScene(obj, this);
        Lifecycle.RefreshActivity(obj);
    }

    /// <summary>The first active object named <paramref name="name"/>, or a path "Parent/Child" from a root.</summary>
    public GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            int slash = name.IndexOf('/');
            var root = FindRoot(name[..slash]);
            var found = root?.Transform.Find(name[(slash + 1)..]);
            return found != null && found.GameObject.ActiveInHierarchy ? found.GameObject : null;
        }
        foreach (var root in RootList)
        {
            var found = FindActive(root, name);
            if (found != null) return found;
        }
        return null;
    }

    GameObject? FindRoot(string name)
    {
        foreach (var root in RootList)
            if (root.Name == name && root.GameObject.ActiveSelf) return root.GameObject;
        return null;
    }

    static GameObject? FindActive(Transform t, string name)
    {
        if (!t.GameObject.ActiveSelf) return null;
        if (t.Name == name) return t.GameObject;
        foreach (var child in t.ChildList)
        {
            var found = FindActive(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/> but over inactive objects too.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var root in RootList)
        {
            var found = root.FindDescendant(name);
            if (found != null) return found.GameObject;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var obj in Objects(includeInactive: false))
            if (obj.Tag == tag) return obj;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var obj in Objects(includeInactive: false))
            if (obj.Tag == tag) found.Add(obj);
        return found.ToArray();
    }

    /// <summary>The first component of type T in the scene, parent before children.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in Objects(includeInactive))
        {
            var c = obj.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T[] FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var obj in Objects(includeInactive)) obj.GetComponents(found);
        return found.ToArray();
    }

    /// <summary>Every object of the scene, parent before children; inactive subtrees only when asked.</summary>
    public IEnumerable<GameObject> Objects(bool includeInactive = true)
    {
        var stack = new Stack<Transform>();
        for (int i = RootList.Count - 1; i >= 0; i--) stack.Push(RootList[i]);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (!includeInactive && !t.GameObject.ActiveSelf) continue;
            yield return t.GameObject;
            for (int i = t.ChildList.Count - 1; i >= 0; i--) stack.Push(t.ChildList[i]);
        }
    }

    public override string ToString() => Name;
}
