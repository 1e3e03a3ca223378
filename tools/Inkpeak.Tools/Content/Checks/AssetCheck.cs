/*
 * Checks that the names held in the tables, or built from row ids, can be resolved. Run first
 * looks up the templates that code names itself, then walks the tables row by row. Three local
 * functions share the audit and the template table: Named asks the art library, Pooled asks
 * Sys_Template, and Effect asks both. A miss is recorded as a fault and the walk goes on, so one
 * run reports the misses of all these tables.
 */
namespace Inkpeak.Tools;

/// <summary>
/// Every picture, figure, effect and sound that a table names is in the art library, and whatever the stage spawns has a
/// template row to be pooled by.
/// </summary>
public sealed class AssetCheck : IContentCheck
{
    private const string MonsterModelSuffix = "template";

    /// <summary>
    /// These names come from code and not from a table cell, so the walk over the tables would not
    /// cover them.
    /// </summary>
    private static readonly string[] FixedTemplates =
    [
        StageTemplates.Player, StageTemplates.TalismanPet, StageTemplates.FoxPet, StageTemplates.Drop, StageTemplates.PlainHit,
        StageTemplates.LevelUp, StageTemplates.StatusText, nameof(JumpNumTemplate),
    ];

    public void Run(Audit audit)
    {
        var (tables, templates) = (audit.Tables, audit.Tables.Sys_TemplateDBModel);
        foreach (var name in FixedTemplates)
        {
            // There is no row to blame for a missing name here, so the fault is put on the
            // template table as a whole.
            var exists = templates.GetEntity(name) is not null;
            audit.Expect(exists, templates, nameof(Sys_TemplateEntity.AssetPath), $"no row names '{name}'");
        }

        foreach (var row in tables.itemDBModel.GetList())
        {
            Named<Sprite>(row, nameof(row.ico), $"{ArtLibrary.ItemAtlas}/{row.ico}");
        }

        // The figure's name is built from the id: the row with id 7 needs a figure "npc7".
        foreach (var row in tables.NpcDBModel.GetList()) Named<IFigure>(row, nameof(row.Id), $"npc{row.Id}");
        foreach (var row in tables.shizhuangDBModel.GetList()) Named<IFigure>(row, nameof(row.qianzhui), row.qianzhui);
        foreach (var row in tables.chenghaoDBModel.GetList())
        {
            Named<Sprite>(row, nameof(row.Id), $"ch{row.Id}");
            Pooled(row, nameof(row.Id), $"ch{row.Id}");
        }

        foreach (var row in tables.chibangDBModel.GetList()) Named<Sprite>(row, nameof(row.Id), $"chibang{row.Id}-1");
        foreach (var row in tables.Sys_AudioDBModel.GetList()) Named<AudioClip>(row, nameof(row.AssetPath), row.AssetPath);
        foreach (var row in tables.Sys_BGMDBModel.GetList()) Named<AudioClip>(row, nameof(row.AssetPath), row.AssetPath);

        foreach (var monster in tables.guaiDBModel.GetList())
        {
            Named<IFigure>(monster, nameof(monster.moxing), monster.moxing);
            Pooled(monster, nameof(monster.moxing), monster.moxing);
            // The comparison is exact, so "wolfTemplate" fails where "wolftemplate" passes.
            audit.Expect(monster.moxing.EndsWith(MonsterModelSuffix, StringComparison.Ordinal), monster, nameof(monster.moxing),
                "only a monster's model has a bestiary card");
        }

        var blows = SkillCheck.BlowsOfMonsters(tables);
        foreach (var skill in tables.wugongConfigDBModel.GetList())
        {
            // Skills that serve as monsters' blows are excused from having an icon, but their
            // effects are still checked below.
            if (!blows.Contains(skill.Id)) Named<Sprite>(skill, nameof(skill.Id), $"{ArtLibrary.SkillAtlas}/skill{skill.Id}");
            if (skill.texiao != "") Effect(skill, nameof(skill.texiao), skill.texiao);
            if (skill.texiao2 != "") Effect(skill, nameof(skill.texiao2), skill.texiao2);
            // The flying effect counts only when flyType is above 0. It has no test for a blank,
            // so a flying skill without a name here is looked up and reported like a wrong one.
            if (skill.flyType > 0) Effect(skill, nameof(skill.flyEffect), skill.flyEffect);
        }

        void Effect(DataTableEntityBase row, string column, string name)
        {
            Named<IEffect>(row, column, name);
            Pooled(row, column, name);
        }

        // Blames the row that uses the name, not Sys_Template, so that the fault leads to the cell
        // in question.
        void Pooled(DataTableEntityBase row, string column, string name) =>
            audit.Expect(templates.GetEntity(name) is not null, row, column, $"no row of Sys_Template names '{name}'");

        // The asset's type is part of the question, and its name appears in the message, as in
        // "the art has no IFigure 'npc7'".
        void Named<TAsset>(DataTableEntityBase row, string column, string name) where TAsset : class =>
            audit.Expect(ArtLibrary.Assets.Has<TAsset>(name), row, column, $"the art has no {typeof(TAsset).Name} '{name}'");
    }
}
