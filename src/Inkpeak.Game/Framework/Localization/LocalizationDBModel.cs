namespace Inkpeak.Game.Framework;

/// <summary>The translated texts of one language. Its rows are a key and a text, without an id.</summary>
public sealed class LocalizationDBModel(OrvaneLanguage language) : DataTableDBModelBase<LocalizationDBModel, DataTableEntityBase>
{
    public Dictionary<string, string> LocalizationDic { get; } = [];

    public override string DataTableName => $"Localization/{language}";

    public override void Clear() => LocalizationDic.Clear();

    protected override void LoadList(MMO_MemoryStream ms)
    {
        for (var left = TableSchema.ReadHeader(ms); left > 0; left--)
        {
            var key = ms.ReadUTF8String();
            LocalizationDic[key] = ms.ReadUTF8String();
        }
    }
}
