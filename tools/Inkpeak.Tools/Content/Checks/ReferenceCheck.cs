/*
 * Follows the id columns of the tables to the rows they point at. Run first prepares targets, each
 * a set of valid ids with a name for the message, then lists which columns lead to which target.
 * Needed and Optional differ in whether a blank cell is let through, and both end in Follow, which
 * reads the cells by column name and records each id that the target lacks.
 */
namespace Inkpeak.Tools;

/// <summary>Every id that one table gives for a row of another exists there.</summary>
public sealed class ReferenceCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        var tables = audit.Tables;
        var items = Target.Of(tables.itemDBModel);
        var skills = Target.Of(tables.wugongConfigDBModel);
        var marks = Target.Of(tables.BiaojiDBModel);
        // A drop group is no row id but a value that several drops can share, so its target is
        // gathered from that column.
        var dropGroups = new Target("drop group", [.. tables.DiaoluoDBModel.GetList().Select(drop => drop.diaoluoId)]);
        // Shared by the two recipe tables, which have these four columns in common.
        string[] ingredients = ["xuyaowupin1", "xuyaowupin2", "xuyaowupin3", "xuyaowupin4"];

        Needed(tables.DiaoluoDBModel.GetList(), items, "wupin");
        Needed(tables.hechengDBModel.GetList(), items, "dedaowupin", "xuyaowupin1");
        // The first ingredient is in this list as well as in the line above: that call rejects a
        // blank, while this one lets it pass.
        Optional(tables.hechengDBModel.GetList(), items, [.. ingredients, "xuyaowupin5"]);
        Needed(tables.xiuzhenLianzhiDBModel.GetList(), items, "baseEquipId", "targetEquipId");
        Optional(tables.xiuzhenLianzhiDBModel.GetList(), items, ingredients);
        Optional(tables.xiuzhenLianzhiDBModel.GetList(), Target.Of(tables.jingjieDBModel), "needJingjie");
        Needed(tables.shangdianDBModel.GetList(), items, "Dedaowupin");
        Needed(tables.zongtanshangdianDBModel.GetList(), items, "Dedaowupin");
        Needed(tables.JiangpinDBModel.GetList(), items, "itemid");
        Needed(tables.qiandaoDBModel.GetList(), items, "wupin");
        Needed(tables.shoujiDBModel.GetList(), items, "wupin");
        Optional(tables.chengjiuDBModel.GetList(), items, "wupin");
        Optional(tables.itemDBModel.GetList(), skills, "skill");
        Optional(tables.itemDBModel.GetList(), Target.Of(tables.Sys_SceneDBModel), "jinruchangjing");
        Optional(tables.guaiDBModel.GetList(), skills, "skill");
        Optional(tables.guaiDBModel.GetList(), dropGroups, "diaoluoId");
        // The row's own id is the reference here: bestiary row 12 is a fault unless monster 12
        // exists. The mingwen rows are tied to skills in the same way.
        Needed(tables.guaitujianDBModel.GetList(), Target.Of(tables.guaiDBModel), "Id");
        Needed(tables.mingwenDBModel.GetList(), skills, "Id");
        Needed(tables.ShijianDBModel.GetList(), Target.Of(tables.NpcDBModel), "npcid");
        Optional(tables.ShijianDBModel.GetList(), items, "paichiwupin", "xuyaowuppin", "wupin", "wupin2");
        Optional(tables.ShijianDBModel.GetList(), skills, "wugong");
        Optional(tables.ShijianDBModel.GetList(), marks, "qianzhibiaoji", "paichibiaoji", "biaoji", "biaoji2");

        // Blank cells are followed too, so a 0 is looked up like any other id and a blank text is
        // reported.
        void Needed<TRow>(List<TRow> rows, Target target, params string[] columns) where TRow : DataTableEntityBase =>
            Follow(audit, rows, target, columns, mayBeBlank: false);

        void Optional<TRow>(List<TRow> rows, Target target, params string[] columns) where TRow : DataTableEntityBase =>
            Follow(audit, rows, target, columns, mayBeBlank: true);
    }

    /// <summary>A cell holds one id or a comma list of them; an empty entry in a list is a fault as well.</summary>
    private static void Follow<TRow>(Audit audit, List<TRow> rows, Target target, string[] columns, bool mayBeBlank)
        where TRow : DataTableEntityBase
    {
        var schema = new TableSchema(typeof(TRow));
        // Column names are plain text that the compiler cannot check. Single throws when a name
        // matches no column, so renaming a column without changing the list above stops the audit
        // instead of dropping the check.
        foreach (var column in columns.Select(name => schema.Columns.Single(column => column.Name == name)))
        {
            // Blank means the number 0 or an empty text. A text cell that holds "0" is not blank,
            // so it is followed and looked up as id 0.
            foreach (var row in rows.Where(row => !mayBeBlank || column.Get(row) is not (0 or "")))
            {
                // A number cell becomes a list of one. A text such as "12,,15" gives three
                // entries, and the empty one in the middle fails to parse and is reported.
                foreach (var entry in $"{column.Get(row)}".Split(','))
                {
                    var exists = int.TryParse(entry, out var id) && target.Ids.Contains(id);
                    audit.Expect(exists, row, column.Name, $"there is no {target.Name} '{entry}'");
                }
            }
        }
    }

    /// <summary>
    /// Name is put into the message after "there is no", so it has to read as a singular noun.
    /// </summary>
    private sealed record Target(string Name, HashSet<int> Ids)
    {
        public static Target Of<TModel, TRow>(DataTableDBModelBase<TModel, TRow> table)
            where TModel : DataTableDBModelBase<TModel, TRow>
            where TRow : DataTableEntityBase =>
            new($"{table.DataTableName} row", [.. table.GetList().Select(row => row.Id)]);
    }
}
