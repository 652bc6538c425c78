namespace Larkspur.Game;

/// <summary>Named pools of nodes that are hidden and shown again in place of being destroyed and built.</summary>
public sealed class PoolManager : BaseSingelton<PoolManager>
{
    private readonly Dictionary<string, List<Node>> poolsDict = [];

    /// <summary>Shows an idle node of the pool, or else a copy of the template, or else the template that the name is the path of.</summary>
    public void Spawn(string name, Node parent, Node? template = null)
    {
        if (!poolsDict.TryGetValue(name, out var pool))
            poolsDict[name] = pool = [];
        pool.RemoveAll(node => node.IsGone);
        if (pool.FindLast(node => !node.Active) is { } idle)
            parent.Add(idle).Active = true;
        else
            pool.Add(template?.Copy(parent) ?? Resources.Instantiate(name, parent));
    }

    public void Unspawn(Node node)
    {
        if (poolsDict.Values.Any(pool => pool.Contains(node)))
            node.Active = false;
    }

    public void ClearPool(string name)
    {
        if (poolsDict.Remove(name, out var pool))
            pool.ForEach(node => node.Destroy());
    }
}
