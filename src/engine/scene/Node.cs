namespace Coachline.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A node made with <c>new</c> sleeps until it joins a scene: with the
/// scene's load, under a parent that is already there, or through <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary><see cref="IsActive"/> has changed, and the components have yet to hear of it.</summary>
    bool componentsLag;

    public Node(string name, params ReadOnlySpan<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A view of the live list: copy it before moving children about.</summary>
    public ReadOnlySpan<Node> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for templates and for trees that are still being built.</summary>
    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Switching on wakes and enables the components below before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Becomes the parent's last child, keeping its local pose unless asked to stay where it is in the world.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            Stage.Current.AddRoot(this);

        Invalidate();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>On an active node the component wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>A deep copy, placed in the scene and woken, with the references inside the tree pointing into the copy.</summary>
    public Node Instantiate(Node? parent = null) => Place(Copy(), parent);

    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A deep copy that sleeps until it joins a scene.</summary>
    public Node Copy() => TreeCopier.Copy(this);

    /// <summary>Takes the node and all below it out of the scene at the end of the frame.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public void Destroy(float afterSeconds) =>
        Run.Current.State<DelayedCalls>().Add(this, nameof(Destroy), afterSeconds, Destroy);

    /// <summary>Lets the node outlive scene loads; it becomes a root if it was none.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorld: true);
        IsKept = true;
    }

    public override string ToString() => Path;

    internal bool IsKept { get; private set; }

    /// <summary>
    /// Flags the tree first and wakes it afterwards, so a search made while waking finds what has not woken yet.
    /// </summary>
    internal void Refresh()
    {
        RefreshFlags();
        RefreshComponents();
    }

    internal void EnterScene()
    {
        Stage.Current.AddRoot(this);
        IsInScene = true;
        MarkInScene();
    }

    internal void RefreshFlags()
    {
        if (!IsInScene && Parent is { IsInScene: true })
            MarkInScene();

        var active = ActiveSelf && (Parent?.IsActive ?? IsInScene);
        if (active == IsActive)
            return;

        (IsActive, componentsLag) = (active, true);
        foreach (var child in children)
            child.RefreshFlags();
    }

    // Any hook may add, move or switch nodes, hence the indexed loops and the second look at a slot whose child has left.
    internal void RefreshComponents()
    {
        if (!componentsLag)
            return;
        componentsLag = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    /// <summary>Destroys without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Release();
        Unlink();
        Parent = null;
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>For the copier, which fills a node before it may be looked at.</summary>
    internal void AddCopied(Component component) => components.Add(component);

    static Node Place(Node copy, Node? parent)
    {
        if (parent is null)
            return Scenes.Add(copy);
        copy.SetParent(parent);
        return copy;
    }

    void MarkInScene()
    {
        IsInScene = true;
        foreach (var child in children)
            child.MarkInScene();
    }

    void Release()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Release();
        foreach (var child in children.ToArray())
            child.Release();
    }

    void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Stage.Current.RemoveRoot(this);
    }
}
