using System.Diagnostics.CodeAnalysis;

namespace Fourfold.Framework;

/// <summary>Keeps the nodes of hidden entities and closed forms for the next use of the same template.</summary>
public sealed class NodePoolService : Service
{
    private readonly Dictionary<(string Pool, string AssetName), Stack<Node>> spare = [];

    public bool TryTake(string pool, string assetName, [NotNullWhen(true)] out Node? node)
    {
        node = null;
        return spare.TryGetValue((pool, assetName), out var nodes) && nodes.TryPop(out node);
    }

    public void GiveBack(string pool, string assetName, Node node)
    {
        if (!spare.TryGetValue((pool, assetName), out var nodes))
        {
            spare[(pool, assetName)] = nodes = new Stack<Node>();
        }

        node.Active = false;
        nodes.Push(node);
    }

    /// <summary>Destroys one pool's spare nodes.</summary>
    public void Empty(string pool)
    {
        foreach (var (key, nodes) in spare)
        {
            while (key.Pool == pool && nodes.TryPop(out var node))
            {
                node.Destroy();
            }
        }
    }
}
