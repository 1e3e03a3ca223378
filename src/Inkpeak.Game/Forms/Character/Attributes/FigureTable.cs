namespace Inkpeak.Game.Forms;

/// <summary>A role's combat figures in two columns: the attacks and luck, then the defences and regeneration.</summary>
public sealed class FigureTable : Node
{
    private readonly Label gongji;
    private readonly Label mofa;
    private readonly Label daoshu;
    private readonly Label xingyun;
    private readonly Label fangyu;
    private readonly Label moyu;
    private readonly Label huixue;
    private readonly Label huilan;

    public FigureTable() => Add(GridOf(2,
        Half(
            StatLine("攻击", gongji = Body()),
            StatLine("魔法", mofa = Body()),
            StatLine("道术", daoshu = Body()),
            StatLine("幸运", xingyun = Body())),
        Half(
            StatLine("防御", fangyu = Body()),
            StatLine("魔御", moyu = Body()),
            StatLine("回血", huixue = Body()),
            StatLine("回蓝", huilan = Body()))));

    public void Show(RoleStats stats)
    {
        (gongji.Text, mofa.Text, daoshu.Text) = (Bounds(stats.Gongji), Bounds(stats.Mofa), Bounds(stats.Daoshu));
        (fangyu.Text, moyu.Text) = (Bounds(stats.Fangyu), Bounds(stats.Moyu));
        (xingyun.Text, huixue.Text, huilan.Text) = ($"{stats.Xingyun}", $"{stats.Huixue}", $"{stats.Huilan}");
    }

    private static Stack Half(params IEnumerable<Node> lines) => Card(lines).Padded(new Edges(Space.Large, Space.Medium));

    private static string Bounds(StatRange range) => $"{range.Min}-{range.Max}";
}
