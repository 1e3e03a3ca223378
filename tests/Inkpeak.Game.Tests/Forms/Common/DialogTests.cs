/*
 * Covers the message dialog with its queue, the quantity and text inputs, the help sheet and the
 * reconnection notice. Dialogs requested together are shown one after another, so the tests ask
 * for several at once, let the game settle and answer them by tapping. Callbacks write to the
 * shared list done, and its exact content proves both what ran and what did not. The input forms
 * are reused when opened again, which is why leftovers from an earlier use matter.
 */
namespace Inkpeak.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly List<string> done = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_take_turns_and_any_with_an_action_can_be_declined()
    {
        FormDialog.ShowForm("一");
        // Having an okAction is enough to get a cancel button, even with no cancelAction. The
        // first dialog has neither and offers just the confirm button.
        FormDialog.ShowForm("是否转生？", okAction: () => done.Add("declined"));
        // The fourth dialog is requested from inside the third one's action and must still get its
        // turn.
        FormDialog.Confirm("三", () => FormDialog.ShowForm("四"));

        Assert.Equal("一", game.Settle().Dialog);
        Assert.False(game.CanTap("取消"));
        Assert.Equal("是否转生？", game.Tap("确定").Dialog);
        Assert.Equal("三", game.Tap("取消").Dialog);
        Assert.Equal("四", game.Tap("确定").Dialog);
        Assert.Null(game.Tap("确定").Dialog);
        Assert.Empty(done);
    }

    [Fact]
    public void An_unanswered_dialog_gives_way_without_acting()
    {
        FormDialog.ShowForm("一", okAction: () => done.Add("ok"), cancelAction: () => done.Add("cancel"), Isclose: true);
        FormDialog.ShowForm("二");
        // After ten seconds the button counts 50. By 31 seconds the dialog has gone, and neither
        // of its callbacks may have run.
        Assert.True(game.Run(10).CanTap("50"));
        Assert.Equal("二", game.Run(21).Dialog);
        Assert.True(game.CanTap("确定"));
        Assert.Empty(done);
    }

    [Fact]
    public void Neither_a_failing_action_nor_a_form_that_cannot_open_blocks_the_queue()
    {
        // Both faults below are provoked on purpose, so errors must not end the test.
        game.ToleratesErrors = true;
        var row = GameEntry.DataTable.Sys_UIFormDBModel.NameByDic[nameof(FormDialog)];
        // The path is broken for the first dialog alone and put back at once, so the two that
        // follow can open. The row belongs to the game's table, and leaving it broken would stop
        // them too.
        row.AssetPath_Chinese = "Nowhere";
        FormDialog.ShowForm("lost");
        row.AssetPath_Chinese = nameof(FormDialog);
        FormDialog.Confirm("一", () => throw new InvalidOperationException());
        FormDialog.ShowForm("二");
        Assert.Equal("二", game.Settle().Tap("确定").Dialog);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(21, false)]
    [InlineData(40, true)]
    public void A_dialog_wraps_its_text_on_the_screen_and_scrolls_whole_lines_when_it_is_long(int lines, bool scrolls)
    {
        // The first line wraps in two. The server ends a list with a line break, as the lottery's result does.
        var text = new string('墨', 30) + string.Concat(Enumerable.Range(2, lines - 1).Select(line => $"\n第{line}行")) + "\n";
        FormDialog.ShowForm(text);
        game.Settle();
        Check(GameEntry.UI.GetUIForm<FormDialog>()!);
        // The same text goes through the help sheet as well, which has to obey the same layout
        // rules.
        game.Tap("确定");
        FormHelp.ShowForm(0);
        GameEntry.UI.GetUIForm<FormHelp>()!.SetUI(text);
        game.Settle();
        Check(GameEntry.UI.GetUIForm<FormHelp>()!);

        void Check(UIFormBase form)
        {
            // Frames are valid only after a layout pass, so it has to come before anything is
            // measured.
            App.UpdateLayout();
            var view = form.Node.Subtree().OfType<ScrollView>().Single();
            var label = (Label)view.Content;
            var (line, padding) = (label.FontSize * label.LineHeight, label.Padding.Top + label.Padding.Bottom);

            Assert.True(App.Screen.Size.Y >= form.Node.GetInChildren<SheetFrame>()!.Panel.Frame.Bottom);
            Assert.True(label.Frame.Width <= view.Frame.Width);
            Assert.Equal(scrolls, view.MaxOffset > 0);
            // What is left over after whole lines. Rounding can put it just above 0 or just below
            // a full line: with lines of 30, a view of 449.999 leaves 29.999. The check therefore
            // takes the smaller distance to either end.
            var cut = (view.Frame.Height - padding) % line;
            if (scrolls) Assert.True(Math.Min(cut, line - cut) < 0.01, $"{cut} of a line shows at the end");
        }
    }

    [Fact]
    public void The_quantity_form_forgets_its_last_use()
    {
        var form = game.Open<FormShuru>();
        form.RegisterButtonClickEvent(_ => done.Add("old"), new ItemCls());
        // Registering this second handler is what brings up the maximum button, and the handler
        // itself fills in the number.
        form.RegisterButtonClickEvent2(_ => form.Input.Text = "99", new ItemCls());
        game.Tap("最大");
        Assert.Equal(99, form.Quantity);
        // Opened again without a setup, the form must have dropped both handlers. The final check
        // on done would reveal a call of the old one.
        game.Tap("Close").Open<FormShuru>();
        Assert.False(game.Tap("确定").CanTap("最大"));

        form.Setup("1", _ => done.Add($"new {form.Quantity}"), new ItemCls());
        game.Type("12").Tap("确定");
        Assert.Equal(["new 12"], done);
        Assert.False(form.IsActive);
    }

    /// <summary>
    /// Other characters are filtered out while typing, so 十二 leaves an empty field. Ten nines are
    /// digits and stay in the field, but they exceed the int maximum of 2147483647 and are refused
    /// like 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0", "0")]
    [InlineData("十二", "")]
    [InlineData("9999999999", "9999999999")]
    public void The_quantity_form_takes_only_digits_and_sends_back_what_is_not_a_quantity_and_keeps_it(string typed, string kept)
    {
        var form = game.Open<FormShuru>();
        form.Setup("", _ => done.Add("sent"), new ItemCls());
        game.Type(typed).Tap("确定");

        Assert.Equal("数量须是不小于1的整数", game.Dialog);
        Assert.Empty(done);
        Assert.Equal((true, kept), (form.IsActive, form.Input.Text));
    }

    [Theory]
    [InlineData("松风剑", null)]
    [InlineData("  ", "请输入内容！")]
    public void The_text_form_passes_on_anything_but_a_blank(string typed, string? complaint)
    {
        var form = game.Open<Formshare>();
        form.OpenWithValidation("名称", done.Add, "旧名");
        // A null complaint means that no dialog appeared.
        Assert.Equal(complaint, game.Type(typed).Press(Key.Enter).Dialog);
        // The text arrives as typed, in place of the old name. A blank is not passed on, yet the
        // form closes in both cases.
        Assert.Equal(complaint is null ? [typed] : [], done);
        Assert.False(form.IsActive);
    }

    [Fact]
    public void The_quantity_form_has_room_for_a_prompt_only_while_it_has_one()
    {
        var form = game.Open<FormShuru>();
        var bare = Height();
        form.Prompt = "购买";
        Assert.True(Height() > bare);
        // Closing has to clear the prompt, or the reopened form would still be taller than the
        // bare one.
        game.Tap("Close").Open<FormShuru>();
        Assert.Equal(bare, Height());

        float Height()
        {
            App.UpdateLayout();
            return form.Node.GetInChildren<SheetFrame>()!.Panel.Frame.Height;
        }
    }

    [Fact]
    public void Nothing_is_typed_or_confirmed_behind_a_dialog()
    {
        var form = game.Open<Formshare>();
        form.Open("名称", done.Add, "旧名");
        FormDialog.ShowForm("一");
        game.Settle().Type("新名").Press(Key.Enter);
        Assert.Empty(done);

        game.Tap("确定").Press(Key.Enter);
        // The old name proves two things: the text typed behind the dialog never reached the
        // field, and Enter works again once the dialog is closed.
        Assert.Equal(["旧名"], done);
    }

    [Fact]
    public void A_lost_connection_holds_the_game_until_it_is_back()
    {
        // The loss is fed in as a network message, the way the game would receive it, rather than
        // by opening the notice directly.
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.OnClient2BattleDisConnected));
        game.Settle();
        Assert.True(GameEntry.UI.IsOpen<Formchonglian>());
        Formchonglian.ShowForm(UIstate.xianshicishu, 2);
        Assert.True(game.Settle().Shows("网络自动重连中2/3"));

        // Connecting again must take the notice away without a tap.
        GameEntry.netSvc.StartConnectToLogin();
        Assert.False(game.Settle().Shows("网络自动重连中"));
    }
}
