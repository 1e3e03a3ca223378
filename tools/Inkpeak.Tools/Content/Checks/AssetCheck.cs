using Inkpeak.Art;

namespace Inkpeak.Tools;

/// <summary>Every picture, figure, effect and sound that a table names is in the art library.</summary>
public sealed class AssetCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        var tables = audit.Tables;
        foreach (var item in tables.itemDBModel.GetList()) Named<Sprite>(item, nameof(item.ico), $"{ArtLibrary.ItemAtlas}/{item.ico}");
        foreach (var monster in tables.guaiDBModel.GetList()) Named<IFigure>(monster, nameof(monster.moxing), monster.moxing);
        foreach (var costume in tables.shizhuangDBModel.GetList()) Named<IFigure>(costume, nameof(costume.qianzhui), costume.qianzhui);
        foreach (var title in tables.chenghaoDBModel.GetList()) Named<IEffect>(title, nameof(title.Id), $"ch{title.Id}");
        foreach (var wing in tables.chibangDBModel.GetList()) Named<Sprite>(wing, nameof(wing.Id), $"chibang{wing.Id}-1");
        foreach (var sound in tables.Sys_AudioDBModel.GetList()) Named<AudioClip>(sound, nameof(sound.AssetPath), sound.AssetPath);
        foreach (var track in tables.Sys_BGMDBModel.GetList()) Named<AudioClip>(track, nameof(track.AssetPath), track.AssetPath);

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
