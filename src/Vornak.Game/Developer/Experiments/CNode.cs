namespace Vornak.Developer;

/// <summary>The index and value of a node.</summary>
public sealed record DataNode(int index, float value);

/// <summary>A node of a small experiment that scores the members of a weighted graph against each other.</summary>
public sealed class CNode : IComparer<CNode>
{
    public const int availableAmount = 2;

    static readonly PerRun<List<CNode>> nodes = new(() => []);

    public readonly DataNode dataNode;
    public readonly Dictionary<int, float> distancePairs = [];

    public CNode(int index, float value)
    {
        dataNode = new DataNode(index, value);
        CNodes.Add(this);
    }

    public static List<CNode> CNodes => nodes.Value;
    public static float AverageH => CNodes.Average(node => node.ValueH);

    public int Index => dataNode.index;
    public float ValueH => dataNode.value;
    public float LamdaI => AverageH + (ValueH - AverageH) * 0.5f;
    public bool ZI => ValueH > LamdaI;
    public float Hi_LamdaByZi => (ValueH - LamdaI) / (ZI ? 1 : 0);
    public float SumDistance => distancePairs.Values.Sum();

    /// <summary>Whether this is one of the few nodes that lie farthest from the rest.</summary>
    public bool Xj => CNodes.Count(other => other != this && other.SumDistance >= SumDistance) < availableAmount;
    public float SumDisWithXj => Xj ? SumDistance : 0;

    public void SetLinkedNode(int key, float distance) => distancePairs[key] = distance;

    public float GetDistanceByNode(int key) => distancePairs.GetValueOrDefault(key);

    public void RemoveNode(int key) => distancePairs.Remove(key);

    public string ShowData() => string.Concat(
        Enumerable.Range(0, distancePairs.Count)
            .Select(key => FormattableString.Invariant($"{key} : {GetDistanceByNode(key)}\t"))) + "\n";

    public int Compare(CNode? x, CNode? y) => Nullable.Compare(x?.ValueH, y?.ValueH);
}
