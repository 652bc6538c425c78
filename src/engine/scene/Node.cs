namespace Larkspur.Engine;

/// <summary>An object of the scene: a name, a rectangle, ordered children and components. It comes alive when it joins a scene.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Whether it really shows is <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    /// <summary>In a scene, with this node and all above it active.</summary>
    public bool IsShown { get; private set; }

    /// <summary><see cref="Destroy()"/> was called on this very node; it goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroyed, by itself, with an ancestor or with its scene.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through this node and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the children are cut off at this node's rectangle, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsRoot { get; init; }
    internal bool IsInScene => IsRoot || Parent is { IsInScene: true };

    /// <summary>Appends the child, which keeps its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Attach(this);
        child.RefreshShown();
        return child;
    }

    /// <summary>Moves the node under another parent without moving or resizing it on the screen.</summary>
    public void SetParent(Node parent)
    {
        var (position, scale, rotation, size) = (WorldPosition, WorldScale, WorldRotation, Size);
        Attach(parent);
        var parentScale = parent.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = scale / parentScale;
        Size = size;
        Rotation = rotation - parent.WorldRotation;
        WorldPosition = position;
        RefreshShown();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>The descendant at a path such as "bg/play", hidden or not; null if there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a descendant that the template is known to have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This node and all below it, in drawing order, hidden ones too.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => GetOrNull<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The components of a type on this node and below it, hidden ones too, in drawing order.</summary>
    public List<T> GetAll<T>() where T : class => [.. Tree().SelectMany(node => node.components).OfType<T>()];

    public T? GetInParents<T>() where T : class => GetOrNull<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A copy of this tree under the parent. References within the tree point at their copies.</summary>
    public Node Copy(Node parent) => parent.Add(TreeCopier.Copy(this));

    public void KeepAcrossScenes() => App.Current.Stage.Lasting.Add(this);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsGone)
            return;
        IsDoomed = true;
        App.Current.Stage.Doom(this);
    }

    public void Destroy(float delay) => new Sequence(this).Wait(delay).Call(Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        active = false;
        RefreshShown();
        MarkGone();
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void RefreshShown()
    {
        if (!SpreadShown())
            return;
        RefreshComponents();
    }

    // The flags of the whole tree change first, so that a waking component sees its children shown.
    private bool SpreadShown()
    {
        var shown = active && !IsGone && (IsRoot || Parent is { IsShown: true });
        if (shown == IsShown)
            return false;
        IsShown = shown;
        foreach (var child in children)
            child.SpreadShown();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // Hooks may add, move and reorder children.
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }

    private void MarkGone()
    {
        IsGone = true;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        foreach (var child in children.ToArray())
            child.MarkGone();
    }

    private void Attach(Node parent)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }
}
