/*
 * Works the settings form as a player does and checks which choices are stored, which are refused
 * and what they set off. Restart is the main tool: a value that is still in GameEntry.SetSys or in
 * the audio levels afterwards must have been saved and not just held in the form. Percentages are
 * stored on 确定 and sale levels on 保存等级, and Close drops text that was not confirmed. Two tests go
 * on to the effects, drinking a potion and selling spare equipment.
 */
namespace Inkpeak.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Choices_survive_a_restart_and_unconfirmed_text_does_not()
    {
        using var game = TestGame.InTown();
        game.Open<FormSet>();
        game.Tap("自动回血").Tap("hpyaopin").Tap(ItemLook.NameOf(ItemIds.MediumHealingPotion)).Tap("hpbili").Type("62.5");
        game.Tap("清理").Tap("保留收集册尚缺的装备").Tap("药品").Tap("确定");
        game.Open<FormSet>();
        // The 10 is typed but closed without 确定, so the reopened form has to show 62.5 again.
        game.Tap("hpbili").Type("10").Tap("Close").Open<FormSet>();
        Assert.Equal("62.5", ((TextField)game.Locate("hpbili")).Text);

        game.Restart();

        var set = GameEntry.SetSys;
        Assert.Equal((true, ItemIds.MediumHealingPotion, 62.5f), (set.zidonghuixue, set.hpyaopin, set.hpbaifenbi));
        // One tap turned baohuShouji off, while baohuDizhi was not touched and keeps its value of
        // true.
        Assert.Equal((false, true), (set.baohuShouji, set.baohuDizhi));
    }

    [Fact]
    public void Ticking_the_switch_is_enough_to_drink_the_potion_that_the_bag_holds()
    {
        using var game = TestGame.InTown(role =>
        {
            role.bagcls.ItemList.Clear();
            role.WithItem(ItemIds.LargeHealingPotion, 5);
        });
        game.Open<FormSet>();
        game.Tap("自动回血").Tap("Close").Restart().Run(1);
        // No potion was chosen in the form, and at full health none is drunk; the push of 40 out
        // of 100 hit points below is what sets it off.
        Assert.Equal(5, game.Role.CountOf(ItemIds.LargeHealingPotion));

        game.Push(CMD.pshhpmp, new Pshhpmp { hp = 40, basehp = 100, mp = 50, basemp = 50 }).Settle();

        Assert.Equal(4, game.Role.CountOf(ItemIds.LargeHealingPotion));
    }

    [Fact]
    public void The_sound_switch_silences_music_and_effects_and_stays_off_after_a_restart()
    {
        using var game = TestGame.InTown();
        Assert.Equal((0, 0), Levels());
        game.Open<FormSet>();
        game.Tap("系统").Tap("声音").Tap("Close").Restart();
        // The mixer must be silent after the restart without the form being opened, so the stored
        // switch has to be applied while the game starts.
        Assert.Equal((-80, -60), Levels());

        game.Open<FormSet>();
        game.Tap("系统").Tap("声音");
        Assert.Equal((0, 0), Levels());

        static (float Music, float Effects) Levels() => (
            MathF.Round(App.Audio.GetDecibels(AudioMixer.BGMVolume)),
            MathF.Round(App.Audio.GetDecibels(AudioMixer.AudioVolume)));
    }

    [Fact]
    public void The_password_is_changed_from_the_system_tab()
    {
        using var game = TestGame.InTown();
        game.Open<FormSet>();
        Assert.Equal("请输入原密码和新密码！", game.Tap("系统").Tap("修改密码").Dialog);

        // Tab moves from the old password to the new one and Enter submits. The login after a full
        // quit then proves that the account took the new password.
        game.Tap("确定").Tap("请输入原密码").Type(HeadlessGame.Password).Press(Key.Tab).Type("fresh").Press(Key.Enter).Settle();
        game.Quit().Boot().ChooseZone().TypeLogin(HeadlessGame.Account, "fresh");

        Assert.True(GameEntry.UI.IsOpen<FormMain>());
    }

    [Fact]
    public void Numbers_that_a_rule_cannot_use_are_refused_by_name_while_the_others_are_stored()
    {
        using var game = TestGame.InTown();
        // A level of 8 and, below, a percentage of 40 are stored first, so that the end of the
        // test can tell a refused entry from one that was overwritten or cleared.
        GameEntry.SetSys.StoreSaleThreshold(EquipSlots.Head, 8);
        game.Open<FormSet>();
        game.Tap("hpbili").Type("40").Tap("确定").Open<FormSet>();

        game.Tap("hpbili").Type("-99999999999").Tap("mpbili").Type("12abc").Tap("确定");
        Assert.Equal("生命百分比须是0到100之间的数", game.Dialog);
        // The fields filter while typing: the minus sign and the letters are dropped, and the
        // percentage is cut to seven characters. The sale level further down is cut to four, so
        // 99999 becomes 9999, still above its limit of 100.
        Assert.Equal(("9999999", "12"), (Text("hpbili"), Text("mpbili")));
        game.Tap("确定").Tap("清理").Tap($"sale-{EquipSlots.Head}").Type("99999").Tap($"sale-{EquipSlots.Ring}").Type("30");
        Assert.Equal("头饰的出售等级须是0到100之间的整数", game.Tap("保存等级").Dialog);
        Assert.Equal("9999", Text($"sale-{EquipSlots.Head}"));
        game.Tap("确定").Restart();

        var set = GameEntry.SetSys;
        // Refusal works field by field: 40 and 8 are kept from before, while 12 and 30, entered
        // beside the bad numbers, are stored.
        Assert.Equal((40f, 12f), (set.hpbaifenbi, set.mpbaifenbi));
        Assert.Equal((8, 30), (set.SaleThreshold(EquipSlots.Head), set.SaleThreshold(EquipSlots.Ring)));
    }

    [Fact]
    public void The_clean_up_sells_spare_pieces_below_the_saved_level_at_once_and_then_as_they_arrive()
    {
        var hat = Shipped.PieceFor(EquipSlots.Head);
        // The role owns the hat four times: one worn, one locked and two spare, of which only the
        // spare ones may go. Starting with no gold makes the final sum countable.
        using var game = TestGame.InTown(role =>
            role.WithGold(0).Wearing(hat.Id).WithItem(hat.Id, 1, piece => piece.Issuoding = true).WithItem(hat.Id, 2));
        game.Tap("背包").Tap("清理设置").Settle();

        // The protection for pieces still missing from the collection is switched off, as it could
        // hold the hats back. The level is the hat's own plus one because only pieces below it are
        // sold.
        game.Tap("保留收集册尚缺的装备").Tap($"sale-{EquipSlots.Head}").Type($"{hat.lvl + 1}").Tap("保存等级");
        Assert.True(game.Shows("背包中现有 2 件装备可清理"));
        game.Tap("一键清理").Settle();
        Assert.Equal($"已清理装备2件（{hat.lvl}级），获得金币{2 * SaleRules.PiecePrice(0)}", game.Tips[^1]);
        game.Tap("一键清理").Settle();
        Assert.Equal("背包里没有可清理的装备", game.Tips[^1]);
        // This third spare hat arrives after the clean-up and is sold without a tap, so the gold
        // comes to three prices while the worn and the locked hat remain.
        GameEntry.Server.AddMaterial(hat.Id, 1);
        game.Settle().Restart();

        Assert.Equal((2, 3 * SaleRules.PiecePrice(0)), (game.Role.CountOf(hat.Id), game.Stats.jinbi));
        Assert.All(game.Role.bagcls.ItemList.FindAll(entry => entry.ItemId == hat.Id), piece => Assert.False(piece.IsSpare()));
    }

    // Read from the form, since a dialog may lie over the field.
    private static string Text(string field) =>
        GameEntry.UI.GetUIForm<FormSet>()!.Node.Subtree().OfType<TextField>().Single(box => box.Name == field).Text;
}
