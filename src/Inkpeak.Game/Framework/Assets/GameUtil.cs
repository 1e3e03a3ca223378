using System.Security.Cryptography;
using System.Text;

namespace Inkpeak.Game.Framework;

/// <summary>Loads templates by their names in the table, and holds a few small conversions.</summary>
public static class GameUtil
{
    public static Template? LoadTemplate(TemplateName name) => LoadTemplate(name.ToString());

    /// <summary>Null, with an error in the log, when there is none.</summary>
    public static Template? LoadTemplate(string name) =>
        TemplateRow(name) is { } row ? GameEntry.Resource.ResourceLoaderManager.LoadMainAsset<Template>(row.AssetPath) : null;

    public static string GetLastPathName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string GetMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Reads RRGGBB, RRGGBBAA or a colour's name; anything else is white.</summary>
    public static SKColor HexToColor(string hex) =>
        RichText.TryParseColour($"#{hex}", out var colour) || RichText.TryParseColour(hex, out colour) ? colour : SKColors.White;

    public static void RemoveComponentIfExists<T>(Node? node) where T : Component
    {
        if (node?.Get<T>() is { } component) node.RemoveComponent(component);
    }

    internal static Sys_TemplateEntity? TemplateRow(string name)
    {
        var row = GameEntry.DataTable.Sys_TemplateDBModel.GetEntity(name);
        if (row is null) Log.Error($"Sys_Template has no row named '{name}'.");
        return row;
    }
}
