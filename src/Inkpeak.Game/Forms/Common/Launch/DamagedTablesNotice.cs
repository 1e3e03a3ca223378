namespace Inkpeak.Game.Forms;

/// <summary>Says that the game cannot start. It is no form, since the table of forms may be the damaged one.</summary>
internal static class DamagedTablesNotice
{
    private const int MostNamed = 3;

    public static void Show(IReadOnlyList<string> tables)
    {
        var names = string.Join("、", tables.Take(MostNamed)) + (tables.Count > MostNamed ? $" 等{tables.Count}个" : "");
        App.Canvas.Add(SplashScreen.Backdrop(LacquerPanel(
                Heading("游戏文件损坏"),
                Body("数据表缺失或已损坏：").CentredText(),
                Note(names).CentredText(),
                Body("请重新安装游戏，存档不受影响。").CentredText(),
                CentredRow(PrimaryButton("退出", GameEntry.Tuichu)))
            .Sized(width: 900)));
    }
}
