namespace Inkpeak.Tools;

/// <summary>Every picture, figure, effect and sound that a table names is in the art library.</summary>
public sealed class AssetCheck : IContentCheck
{
    private const string MonsterModelSuffix = "template";

    public void Run(Audit audit)
    {
        var tables = audit.Tables;
        foreach (var row in tables.itemDBModel.GetList())
        {
            Named<Sprite>(row, nameof(row.ico), $"{ArtLibrary.ItemAtlas}/{row.ico}");
        }

        foreach (var row in tables.NpcDBModel.GetList()) Named<IFigure>(row, nameof(row.Id), $"npc{row.Id}");
        foreach (var row in tables.shizhuangDBModel.GetList()) Named<IFigure>(row, nameof(row.qianzhui), row.qianzhui);
        foreach (var row in tables.chenghaoDBModel.GetList()) Named<Sprite>(row, nameof(row.Id), $"ch{row.Id}");
        foreach (var row in tables.chibangDBModel.GetList()) Named<Sprite>(row, nameof(row.Id), $"chibang{row.Id}-1");
        foreach (var row in tables.Sys_AudioDBModel.GetList()) Named<AudioClip>(row, nameof(row.AssetPath), row.AssetPath);
        foreach (var row in tables.Sys_BGMDBModel.GetList()) Named<AudioClip>(row, nameof(row.AssetPath), row.AssetPath);

        foreach (var monster in tables.guaiDBModel.GetList())
        {
            Named<IFigure>(monster, nameof(monster.moxing), monster.moxing);
            audit.Expect(monster.moxing.EndsWith(MonsterModelSuffix, StringComparison.Ordinal), monster, nameof(monster.moxing),
                "only a monster's model has a bestiary card");
        }

        var blows = SkillCheck.BlowsOfMonsters(tables);
        foreach (var skill in tables.wugongConfigDBModel.GetList())
        {
            if (!blows.Contains(skill.Id)) Named<Sprite>(skill, nameof(skill.Id), $"{ArtLibrary.SkillAtlas}/skill{skill.Id}");
            if (skill.texiao != "") Named<IEffect>(skill, nameof(skill.texiao), skill.texiao);
            if (skill.texiao2 != "") Named<IEffect>(skill, nameof(skill.texiao2), skill.texiao2);
            if (skill.flyType > 0) Named<IEffect>(skill, nameof(skill.flyEffect), skill.flyEffect);
        }

        void Named<TAsset>(DataTableEntityBase row, string column, string name) where TAsset : class =>
            audit.Expect(ArtLibrary.Assets.Has<TAsset>(name), row, column, $"the art has no {typeof(TAsset).Name} '{name}'");
    }
}
