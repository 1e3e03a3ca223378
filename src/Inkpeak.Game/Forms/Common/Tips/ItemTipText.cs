using System.Text.RegularExpressions;

namespace Inkpeak.Game.Forms;

/// <summary>The server's tips give an item by its id; the player knows it by its name.</summary>
public static partial class ItemTipText
{
    public static string Named(string tip) => IdAtEnd().Replace(tip, id => ItemLook.NameOf(int.Parse(id.ValueSpan)));

    [GeneratedRegex("(?<=^(?:物品不足|抽到物品):)[0-9]{1,9}$")]
    private static partial Regex IdAtEnd();
}
