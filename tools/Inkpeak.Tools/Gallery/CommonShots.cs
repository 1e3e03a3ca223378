/*
 * Pictures the splash, dialogs, input forms, tips and a sheet of shared widgets. Most shots go
 * through After, which runs one opening action in the game and lets it settle, while Tips runs for
 * a fixed time. The splash and the settings dialog start the game themselves. Widgets builds the
 * sheet's content and uses Sample to put the same text on two grounds.
 */
namespace Inkpeak.Tools;

/// <summary>The splash, the dialogs, the input forms and a page of all the shared widgets.</summary>
internal sealed class CommonShots : IGallerySet
{
    /// <summary>
    /// The two help shots take the first row and the row with the longest neirong; on an empty
    /// table both fall back to id 0.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new(nameof(SplashScreen), game => game.Launch().Run(1)),
        After(nameof(FormDialog), () => FormDialog.Confirm("是否转生？", () => { })),
        Shot.InGame($"{nameof(FormDialog)}-unsaved-quit", null, game =>
        {
            // The failure is deliberate, so errors are tolerated before it can happen. Only paths
            // under save/ fail; null lets other writes through.
            game.ToleratesErrors = true;
            ((MemoryFileStore)game.Files).WriteFault = path => path.StartsWith("save/", StringComparison.Ordinal)
                ? new IOException("The disk is full.") : null;
            // Progress is noted once the fault is in place and before Escape, so the quit comes
            // with progress outstanding and a disk that refuses it.
            GameEntry.Server.NoteProgress();
            game.Press(Key.Escape).Tap("确定").Settle();
        }),
        new($"{nameof(FormDialog)}-settings", game =>
        {
            // Written before Boot so that the starting game finds it. The iteration count is huge
            // but still fits a 32-bit int, whose limit is 2147483647.
            game.Files.WriteText(GameSettings.FileName, """{ "PasswordIterations": 2000000000, "DeveloperKey": true }""");
            game.Boot().Settle();
        }),
        After(nameof(FormHelp), () => FormHelp.ShowForm(GameEntry.DataTable.Sys_HelpDBModel.GetList().FirstOrDefault()?.Id ?? 0)),
        After($"{nameof(FormHelp)}-long", () => FormHelp.ShowForm(
            GameEntry.DataTable.Sys_HelpDBModel.GetList().MaxBy(help => help.neirong.Length)?.Id ?? 0)),
        After(nameof(FormShuru), () => GameEntry.UI.OpenUIForm<FormShuru>()?.Setup("12", null, new ItemCls(), _ => { })),
        After(nameof(Formshare), () => GameEntry.UI.OpenUIForm<Formshare>()?.Open("请输入自创武功名称", null, "松风剑")),
        After(nameof(Formchonglian), () => Formchonglian.ShowForm(UIstate.xianshicishu, 2)),
        After(nameof(FormLoading), () =>
        {
            // The form is opened first so that it is there to receive the 0.45 sent next.
            GameEntry.UI.OpenUIForm<FormLoading>();
            GameEntry.Event.Common.Dispatch(CommonEventId.LoadingSceneUpdate, 0.45f);
        }),
        Tips("tips", "获得 小还丹 x3", "恭喜沈听澜突破至筑基期"),
        Tips("tips-long", "背包已满，<color=yellow>听松剑</color>、小还丹和其余物品已通过邮件寄出，请整理背包后前往邮箱领取",
            "墨峰深处传来异响，千年树妖已在鹿鸣涧现身，各位道友速速前往讨伐"),
        Shot.Of<FormHollow>(),
        After("widgets", () => App.Canvas.Add(new SheetFrame("部件一览", Widgets(), SheetFrame.SheetWidth, SheetFrame.SheetHeight))),
    ];

    private static Shot After(string name, Action show) => Shot.InGame(name, null, game =>
    {
        show();
        game.Settle();
    });

    /// <summary>
    /// Both calls do nothing if there is no TipManager, and the shot would then show no tips. The
    /// fixed 1.1 second run pictures the tips at a set moment.
    /// </summary>
    private static Shot Tips(string name, string tip, string marquee) => Shot.InGame(name, null, game =>
    {
        TipManager.Instance?.AddTips(tip);
        TipManager.Instance?.AddhengTips(marquee);
        game.Run(1.1f);
    });

    /// <summary>
    /// Each entry of Palette.Grades gets a cell captioned with its index times 40, so grade 3 reads
    /// 120, and one bare cell follows. A new grade therefore appears by itself. The gold bar's
    /// value and caption are set apart and must be kept in step by hand: 0.62 is 6200/10000.
    /// </summary>
    private static Node Widgets() => Column(
        new TabBar("装备", "材料", "道具"),
        Flourished(Heading("听松剑")),
        GridOf(6, Palette.Grades
            .Select((_, grade) => new ItemCell().ShowPicture(MenuIcon(MenuIcons.Attack), $"{grade * 40}", grade))
            .Append(new ItemCell())),
        Row(Sample(Card).Growing(), Sample(LacquerPanel).Growing()),
        Bar(Plates.GoldBar).With(bar => (bar.Value, bar.Caption) = (0.62f, "6200/10000")),
        Row(Checkbox("自动喝药").With(toggle => toggle.IsOn = true), SliderBar(0, 100).With(slider => slider.Value = 40).Growing()),
        Row(InputBox("请输入账号").Growing(), DropdownBox("不分解", "十级以下")),
        Row(IconButton(MenuIcons.Bag, "背包"), new FigureView("zhu").Square(170),
            new Amount(ItemLook.Gold, ShortNumber.Of(123_456))),
        ScrollList("还没有收到邮件"),
        Divider(),
        CentredRow(QuietButton("取消"), SecondaryButton("出售").With(button => button.Interactable = false), PrimaryButton("装备")));

    private static Node Sample(Func<IEnumerable<Node>, Node> ground) => ground(
    [
        StatLine("攻击", Body("10-26<color=green>+4</color>")),
        Body("<color=yellow>幸运:3</color> <color=red>需要等级：20</color>"),
        Note("松涛入刃，出鞘有声。相传为墨峰初代掌门所佩。"),
    ]);
}
