/*
 * Checks what a role's save file holds, when it is written and which file belongs to which
 * account, through a test server that logs in, plays and restarts over a file store. Tests either
 * put a text in the store and look at what the login makes of it, or change the role and look at
 * the saved copy. A save that cannot be used is renamed with a .damaged suffix and the .bak copy
 * is tried next; if that fails too, a new role with an empty name starts. Name and SaveFile also
 * serve the fault tests.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The file of the account that Login uses when it is given no name.
    /// </summary>
    internal const string SaveFile = "save/save_tester.dat";

    /// <summary>
    /// The password rows below share this ending and differ in the fields before it.
    /// </summary>
    private const string Hash = "00112233445566778899AABBCCDDEEFF00112233445566778899AABBCCDDEEFF";

    /// <summary>
    /// The rows run from text that is no JSON, through JSON without a usable account or with a null
    /// in the bag, to password fields in the hashed form whose numbers or salt are refused. They
    /// share one outcome, so a text that parses is not yet a usable save.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"acct":"someone else"}""")]
    [InlineData("""{"acct":"tester","pass":"","bagcls":{"ItemList":[null]}}""")]
    [InlineData("{}")]
    [InlineData("""{"acct":null,"pass":null}""")]
    [InlineData("""{"acct":"tester","pass":"$pbkdf2-sha512$1000001$00112233445566778899AABBCCDDEEFF$""" + Hash + "\"}")]
    [InlineData("""{"acct":"tester","pass":"$pbkdf2-sha512$2000000000$00112233445566778899AABBCCDDEEFF$""" + Hash + "\"}")]
    [InlineData("""{"acct":"tester","pass":"$pbkdf2-sha512$0$00112233445566778899AABBCCDDEEFF$""" + Hash + "\"}")]
    [InlineData("""{"acct":"tester","pass":"$pbkdf2-sha512$1$0011$""" + Hash + "\"}")]
    public void A_damaged_save_is_kept_aside_and_the_previous_one_used(string damage)
    {
        var server = Name(Name(new TestServer().Login(), "earlier"), "latest");
        server.Files.WriteText(SaveFile, damage);

        Assert.Equal("earlier", server.Restart().Role.nickName);
        Assert.Contains("已恢复", server.Pushed<Duihuakuang>().neirong);
        // Holds for the row of "someone else" too: with nothing but an account name in it, the
        // file is told of as damaged and not as another player's role.
        Assert.DoesNotContain("另一个账号", server.Pushed<Duihuakuang>().neirong);

        server.Files.WriteText(SaveFile, "?");
        server.Files.WriteText(SaveFile + ".bak", "?");
        Assert.Equal("", server.Restart().Role.nickName);
        Assert.Contains("新角色", server.Pushed<Duihuakuang>().neirong);
        // The "?" files were set aside later and had to take other names, so the first damaged
        // text is still under .damaged1.
        Assert.Equal(damage, server.Files.ReadText(SaveFile + ".damaged1"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_stops_the_login()
    {
        var files = new MemoryFileStore();
        files.WriteText(SaveFile, "{");
        // With no steps left the damaged file cannot be renamed. The login has to stop there,
        // since a game that went on would in time save over it.
        files.StepsLeft = 0;

        Assert.Equal([CMD.Duihuakang], new TestServer(files).Login().Commands);
        Assert.Equal("{", files.ReadText(SaveFile));
    }

    [Fact]
    public void An_old_save_loads_with_empty_lists_and_loses_its_plain_password()
    {
        var server = new TestServer();
        server.Files.WriteText(SaveFile, $$"""
            {"acct":"tester","pass":"{{TestServer.Password}}","unknown":1,"taskcls":null,
             "shuxingcls":{"level":9,"BaseHp":9,"Hp":9,"gongji":25,"fangyu":3,"wu":3,"TianfuList":null},
             "bagcls":{"ItemList":[{"Id":3,"ItemType":1,"Iszhuangbei":true,"gongjis":20,"fangyus":1},{"Id":9}],
                       "QianzhuangItemList":[{"Id":12}] } }
            """);

        server.Login().Enter(StageIds.Town);

        Assert.Empty(server.Shuxing.TianfuList);
        // The next id is one past the highest in the bag and the QianzhuangItemList together: 3, 9
        // and 12 give 13. Counting the bag alone would give 10 and later hand out 12 twice.
        Assert.Equal(13, server.Server.NextItemId());

        // That format's attack and defence already hold what the worn sword rolled.
        Assert.True(server.Pushed<Pshshuxing>() is { gongjix: 5, gongjis: 25, fangyux: 2, fangyus: 3 });
        // Of the stored attack of 25 the worn sword rolled 20, which leaves 5 as the role's own,
        // and 5 + 20 is pushed as 25. The split must happen once: a second load that repeated it,
        // or that added the sword to the full 25, would show another figure.
        Assert.Equal((9, 25), (server.Restart().Shuxing.level, server.Enter(StageIds.Town).Pushed<Pshshuxing>().gongjis));
    }

    [Fact]
    public void No_file_or_push_holds_the_password()
    {
        var server = new TestServer();
        // Puts a save in place before the login, so that the login meets an existing file instead
        // of creating the role.
        new SaveStore(server.Files).Write(NewRole.Create(1, TestServer.Account, TestServer.Password, server.Server.Now));

        Assert.Equal("", server.Login().Pushed<PshRoleDatas>().roleDatas.pass);
        Assert.All(server.Files.List("save"), file => Assert.DoesNotContain(TestServer.Password, server.Files.ReadText(file)));
        // The left side is read before the right side logs in the other account. Both use the same
        // password, and the stored forms must still differ.
        Assert.NotEqual(server.Role.pass, server.Login("other").Role.pass);
    }

    [Fact]
    public void Every_account_has_a_file_of_its_own_on_any_disk()
    {
        string[] accounts =
        [
            "Bob", "bob", "BOB", "a/b", "a_b", "a\\b", "../../x", "*?\"<>|", "nul\0\n", "", "Bob.dat", "云游子", "é", "e\u0301",
            new('长', 500), new('长', 501),
        ];
        var server = new TestServer();
        // Each role is named after its account, so if two accounts shared a file, the later save
        // would show as a wrong name below.
        foreach (var account in accounts) Name(server.Login(account), account);

        Assert.All(accounts.Reverse(), account => Assert.Equal(account, server.Restart().Login(account).Role.nickName));
        var files = server.Files.List("save");
        // On a disk that ignores case, "Bob" and "bob" would be one file, so the paths have to
        // differ by more than case.
        Assert.Equal(files.Count, files.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // The pattern has no room for a separator after the folder, which keeps "../../x" inside
        // it, and its limit of 110 characters holds for the names of 500 and 501 as well.
        Assert.All(files, file => Assert.Matches(@"^save/save_[\w.~]{0,110}$", file));
        // Accounts whose name can serve as a file name keep it. "a/b" and "a\b" would also come
        // out as a_b, so they must get something else.
        Assert.Superset(new HashSet<string> { "save/save_Bob.dat", "save/save_a_b.dat", "save/save_云游子.dat" }, files.ToHashSet());
        // Half of a surrogate pair is no valid text and has no UTF-8 form, so such an account is
        // refused outright.
        Assert.Equal(["账号数据不合法"], server.Login("\ud800").Tips);
    }

    [Fact]
    public void A_first_format_file_of_a_shared_name_passes_to_its_own_account_alone()
    {
        const string shared = "save/save_a_b.dat";
        var server = new TestServer();
        server.Files.WriteText(shared, $$"""{"acct":"a:b","pass":"{{TestServer.Password}}","nickName":"旧名"}""");
        var original = server.Files.ReadText(shared);

        // The account whose plain name that is takes a file of its own and leaves the other's where it lies.
        Assert.Equal("", server.Login("a_b").Role.nickName);
        Assert.Empty(server.Pushes<Duihuakuang>());
        Name(server, "新名");
        Assert.Equal(original, server.Files.ReadText(shared));

        Assert.Equal("", server.Login("a/b").Role.nickName);
        // Ownership needs the password as well as the name: after a wrong guess the file must
        // still lie where it was.
        Assert.Equal(ErrorCode.Passwordcuowu, server.Login("a:b", "guess").Sent[0].errorCode);
        Assert.True(server.Files.Exists(shared));

        Assert.Equal("旧名", server.Login("a:b").Role.nickName);
        // The right login moves the role to a file of the account's own, which frees the shared
        // name and drops the plain password with the old text.
        Assert.False(server.Files.Exists(shared));
        Assert.All(server.Files.List("save"), file => Assert.DoesNotContain(TestServer.Password, server.Files.ReadText(file)));
        Assert.Equal("旧名", server.Restart().Login("a:b").Role.nickName);
        Assert.Equal("新名", server.Login("a_b").Role.nickName);
        Assert.DoesNotContain(server.Files.List("save"), file => file.Contains(".damaged"));
    }

    [Fact]
    public void A_damaged_first_format_file_is_told_to_its_own_account_and_kept_aside()
    {
        const string shared = "save/save_a_b.dat";
        var server = new TestServer();
        // The acct member is still readable, so the file can be told to be that of "a/b" although
        // its password field makes the save unusable.
        server.Files.WriteText(shared, $$"""
            {"acct":"a/b","pass":"$pbkdf2-sha512$2000000000$00112233445566778899AABBCCDDEEFF${{Hash}}","nickName":"旧名"}
            """);
        var original = server.Files.ReadText(shared);

        // "a_b" maps to the same file name but does not own the file, so it gets neither a warning
        // nor the right to move it.
        Assert.Equal("", server.Login("a_b").Role.nickName);
        Assert.Empty(server.Pushes<Duihuakuang>());
        Assert.Equal(original, server.Files.ReadText(shared));

        Assert.Equal("", server.Login("a/b").Role.nickName);
        Assert.Contains("存档已损坏", server.Pushed<Duihuakuang>().neirong);
        Assert.Equal(original, server.Files.ReadText(shared + ".damaged1"));
    }

    [Fact]
    public void Progress_is_saved_each_minute_at_quit_and_at_a_change_of_account_but_idleness_is_not()
    {
        var files = new MemoryFileStore();
        var server = new TestServer(files).Login().Enter(StageIds.Town).Run(61);
        // The 61 seconds before this let an autosave write what the login and the town had
        // changed. From here on nothing changes, so two more minutes and the quit must add no
        // write.
        var writes = files.Writes;
        server.Run(130).Server.Quit();
        Assert.Equal(writes, files.Writes);

        // Gold from a kill, a step and a countdown ask for no save of their own.
        server.Server.AddGold(2);
        Assert.Equal(1002, server.Run(61).Saved.shuxingcls.jinbi);
        server.Send(CMD.SynMovePos, new SynMovePos { moveItem = new() { posX = 3 } }).Server.Quit();
        Assert.Equal(3, server.Saved.posX);
        (server.Shuxing.IsWakuangzhong, server.Shuxing.shengyushijian) = (true, 100);
        // The autosave may fall on any of the 61 seconds, so the saved countdown lies between 39
        // and 99. The untouched 100 would mean that the countdown did not mark the role as
        // changed.
        Assert.InRange(server.Run(61).Saved.shuxingcls.shengyushijian, 100 - 61, 99);
        server.Server.AddGold(4);
        // The 4 gold were saved by nothing but the change of account: 1002 + 4 = 1006.
        Assert.Equal(1006, server.Login("other").Login().Shuxing.jinbi);
    }

    [Fact]
    public void A_save_is_written_off_the_frame_and_each_posted_role_reaches_the_file_whole()
    {
        var server = TestServer.InTown();
        List<RoleData> saved = [];
        server.Server.Written += saved.Add;

        // Saves asked for in a row reach the file in the order asked, each at most once, and the newest last. How a
        // newer copy takes the place of one that waits is shown with the disk held, in the save thread's own tests.
        for (var gold = 1; gold <= 50; gold++)
        {
            server.Shuxing.jinbi = gold;
            server.Server.SaveRoleData();
        }
        Assert.Equal(50, server.Saved.shuxingcls.jinbi);
        var golds = saved.Select(role => role.shuxingcls.jinbi).ToList();
        Assert.Equal(50, golds[^1]);
        // Equal to its own sorted and distinct form, the list rises strictly. Gaps are allowed,
        // because a newer copy may replace one still waiting.
        Assert.Equal(golds.Distinct().Order(), golds);

        // What was written is a copy: the role may change at once without reaching the file.
        server.Shuxing.jinbi = 51;
        Assert.Equal(50, saved[^1].shuxingcls.jinbi);
        Assert.False(server.Server.HasUnsavedProgress);
    }

    [Fact]
    public void Members_whose_names_differ_only_in_case_are_kept_apart()
    {
        var server = TestServer.InTown();
        (server.Shuxing.yij, server.Shuxing.Yij, server.Shuxing.wuj, server.Shuxing.Wuj) = (1, 2, 3, 4);
        server.Server.SaveRoleData();

        var saved = server.Restart().Shuxing;
        // A reader that ignored case would put both values of a pair into one member.
        Assert.Equal((1, 2, 3, 4), (saved.yij, saved.Yij, saved.wuj, saved.Wuj));
        Assert.Equal([1, 2, 3, 4], new[] { "yij", "Yij", "wuj", "Wuj" }.Select(saved.GetShuxingFieldInt));
    }

    [Fact]
    public void A_failed_save_is_tried_again()
    {
        var files = new MemoryFileStore();
        var server = new TestServer(files).Login();
        files.StepsLeft = 0;
        Name(server, "kept");
        files.StepsLeft = int.MaxValue;

        // Nothing is changed after the failure, so the autosave writes "kept" only if the failed
        // save left the role marked as unsaved.
        Assert.Equal("kept", server.Run(61).Saved.nickName);
    }

    /// <summary>
    /// The request changes the role and saves it at once, which moves the role saved before into
    /// the .bak copy. It returns the server, so that calls can be nested to build up a save and its
    /// fallback.
    /// </summary>
    internal static TestServer Name(TestServer server, string name) => server.Send(CMD.ReqName, new ReqName { Name = name });
}
