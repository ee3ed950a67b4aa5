namespace Pumo.Engine;

/// <summary>Where a node stands from back to front. Nodes with equal keys stand in tree order.</summary>
readonly record struct SortKey(int Layer, int Order, float Depth) : IComparable<SortKey>
{
    public static SortKey Of(Node? node) => node is null ? default : Of(node.Parent).Below(node);

    /// <summary>The key of a child of the node that has this key.</summary>
    public SortKey Below(Node child) => new(child.SortingLayer ?? Layer, child.SortingOrder ?? Order, Depth + child.Depth);

    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
