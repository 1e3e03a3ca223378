/*
 * Builds a fixed tree of nodes from a list of paths, then finds nodes by path to set counts, read
 * them or attach callbacks. Writing and attaching go through Find, which logs an error and gives
 * up at the first unknown name, whereas reading logs nothing.
 */
namespace Inkpeak.Game.Framework;

/// <summary>The tree of badge counts (red dots), addressed by paths such as "Root/youjian".</summary>
public sealed class ReddotSystem
{
    /// <summary>
    /// A new badge needs its path here, because only the constructor adds nodes.
    /// </summary>
    private static readonly string[] lstReddotTree =
        [ReddotDefine.Root, ReddotDefine.youjian, ReddotDefine.QiyuRed, ReddotDefine.liaotianRed];

    private readonly ReddotNode m_RootNode = new(ReddotDefine.Root, null);

    public ReddotSystem()
    {
        foreach (var path in lstReddotTree)
        {
            var node = m_RootNode;
            foreach (var name in NamesBelowRoot(path)) node = node.GetOrAddChild(name);
        }

        Log.Info("红点系统构造完毕!");
    }

    public delegate void OnRdCountChange(ReddotNode node);

    public void Set(string nodePath, int rdCount)
    {
        // The root's count is the sum of its children, so a request to set it is ignored.
        if (nodePath == ReddotDefine.Root) return;
        if (!nodePath.Contains('/'))
        {
            Log.Info("Get Wrong RootNod！ current is " + nodePath);
            return;
        }

        // Negative counts are stored as 0.
        Find(nodePath, (node, name) => $"{node.rdName}的子红点字典内无 Key={name}, 检查 RedDotSystem.InitReddotTree()")
            ?.SetReddotCount(Math.Max(0, rdCount));
    }

    /// <summary>The count of a node below the root; 0 when there is none. Unknown names on the way are passed over.</summary>
    public int GetReddotCount(string nodePath)
    {
        // Moves on only at known names, while found keeps the result of the last lookup.
        // "Root/x/youjian" therefore gives the count of youjian, but "Root/youjian/x" gives 0.
        var node = m_RootNode;
        ReddotNode? found = null;
        foreach (var name in NamesBelowRoot(nodePath))
        {
            found = node.Child(name);
            node = found ?? node;
        }

        return found?.rdCount ?? 0;
    }

    /// <summary>Replaces the node's one callback.</summary>
    public void SetReddotNodeCallback(string strNode, OnRdCountChange? callback)
    {
        // The root is accepted here, unlike in Set, so a callback can watch the total.
        if (strNode != ReddotDefine.Root && !strNode.Contains('/')) Log.Error("Get Wrong Root Node! current is " + strNode);
        else Find(strNode, (_, name) => "Does Not Contain child Node: " + name)?.onCountChangeCallback = callback;
    }

    /// <summary>
    /// Drops the first name without comparing it to the root's: "Root/youjian" gives one name and
    /// "Root" none, for which Find returns the root itself.
    /// </summary>
    private static string[] NamesBelowRoot(string path) => path.Split('/')[1..];

    private ReddotNode? Find(string path, Func<ReddotNode, string, string> describeMissing)
    {
        var node = m_RootNode;
        foreach (var name in NamesBelowRoot(path))
        {
            if (node.Child(name) is not { } child)
            {
                Log.Error(describeMissing(node, name));
                return null;
            }

            node = child;
        }

        return node;
    }
}
