/*
 * Keeps one count in a tree and carries changes upwards. Setting a leaf stores its count, runs its
 * callback and makes the parent add up its children again.
 */
namespace Inkpeak.Game.Framework;

/// <summary>One badge count. A leaf's is set; any other node's is the sum of its children's.</summary>
public sealed class ReddotNode(string name, ReddotNode? parent)
{
    private readonly Dictionary<string, ReddotNode> dicRdChildren = [];

    public string rdName { get; } = name;

    public int rdCount { get; private set; }

    internal ReddotSystem.OnRdCountChange? onCountChangeCallback { get; set; }

    public void SetReddotCount(int count)
    {
        if (dicRdChildren.Count > 0) Log.Warning("不可直接设定根节点的红点数!");
        else Store(count);
    }

    internal ReddotNode? Child(string childName) => dicRdChildren.GetValueOrDefault(childName);

    internal ReddotNode GetOrAddChild(string childName) =>
        Child(childName) ?? (dicRdChildren[childName] = new ReddotNode(childName, this));

    private void Store(int count)
    {
        // Stored before the callback and the parent's sum, as both read it.
        rdCount = count;
        onCountChangeCallback?.Invoke(this);
        parent?.Recount();
    }

    private void Recount()
    {
        var sum = dicRdChildren.Values.Sum(child => child.rdCount);
        // With children 2 and 3 the sum is 5; raising the 2 to 4 stores 7 and continues upwards.
        // An unchanged sum ends the climb.
        if (sum != rdCount) Store(sum);
    }
}
