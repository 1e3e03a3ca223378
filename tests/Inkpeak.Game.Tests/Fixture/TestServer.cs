using Inkpeak.Game.Server;
using Microsoft.Extensions.Time.Testing;

namespace Inkpeak.Game.Tests;

/// <summary>A server on memory files, a stepped clock and tables that hold only what the test adds.</summary>
public sealed class TestServer
{
    public const string Account = "tester";
    public const string Password = "open sesame";

    private const float Frame = 1 / 16f;

    /// <summary>Nobody is logged in yet. The tables start with an empty town and every achievement counter.</summary>
    public TestServer(IFileStore? files = null)
    {
        RandomHelper.InitSeed(1);
        Files = files ?? new MemoryFileStore();
        Tables.Sys_SceneDBModel.Add(Stage(StageIds.Town));
        Tables.chengjiuDBModel.Add(Enumerable.Range(1, AchievementIds.GoldSpent).Select(id => new chengjiuEntity { Id = id }));
        Server = Boot();
    }

    /// <summary>On tables that the caller brings.</summary>
    public TestServer(DataTableManager tables)
    {
        RandomHelper.InitSeed(1);
        (Files, Tables) = (new MemoryFileStore(), tables);
        Server = Boot();
    }

    public DataTableManager Tables { get; } = new();

    public IFileStore Files { get; }

    public MemoryFileStore Resources { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public LocalGameServer Server { get; private set; }

    /// <summary>What the server has sent since the last request or <see cref="Run"/> began.</summary>
    public List<NetMsg> Sent { get; } = [];

    public List<CMD> Commands => [.. Sent.Select(msg => msg.cmd)];

    public List<string> Tips => [.. Pushes<Tips>().Select(tip => tip.neirong)];

    public RoleData Role => Server.Role;

    public Shuxingcls Shuxing => Role.shuxingcls;

    public List<ItemCls> Bag => Role.bagcls.ItemList;

    /// <summary>The role as its file holds it once the saves asked for so far are written.</summary>
    public RoleData Saved
    {
        get
        {
            Server.FlushSaves();
            return new SaveStore(Files).Read(Role.acct).Role!;
        }
    }

    /// <summary>A new role, logged in and standing in the town.</summary>
    public static TestServer InTown() => new TestServer().Login().Enter(StageIds.Town);

    /// <summary>A stage of twenty units square; <paramref name="monsters"/> reads "id,count;id,count".</summary>
    public static Sys_SceneEntity Stage(int id, string monsters = "", int worldType = 0, float seconds = 0) => new()
    {
        Id = id,
        SceneName = $"stage{id}",
        shuaguai = monsters,
        worldType = worldType,
        jishi = seconds,
        minx = -10,
        maxx = 10,
        miny = -10,
        maxy = 10,
    };

    /// <summary>Handles a request, and waits until whatever it saved is in the files.</summary>
    public TestServer Send(CMD cmd, IRecord? body = null)
    {
        Sent.Clear();
        Server.HandleRequest(new NetMsg(cmd, body));
        Server.FlushSaves();
        return this;
    }

    public TestServer Login(string account = Account, string password = Password) =>
        Send(CMD.ReqAcctLogin, new ReqAcctLogin { acct = account, pass = password });

    /// <summary>Reports a stage as loaded.</summary>
    public TestServer Enter(int stageId) => Send(CMD.FinEnterStage, new FinEnterStage { stageID = stageId });

    /// <summary>Plays for a while, frame by frame, with the wall clock in step, and waits for the saves.</summary>
    public TestServer Run(float seconds)
    {
        Sent.Clear();
        for (var frames = (int)(seconds / Frame); frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            Server.Tick(Frame);
        }

        Server.FlushSaves();
        return this;
    }

    /// <summary>Starts a new server on the same files without quitting the old one, so only what was saved comes back.</summary>
    public TestServer Restart()
    {
        Server.FlushSaves();
        Server = Boot();
        return Login();
    }

    /// <summary>The bodies of this type among <see cref="Sent"/>.</summary>
    public List<T> Pushes<T>() where T : IRecord => [.. Sent.Select(msg => msg.GetBody<object>()).OfType<T>()];

    /// <summary>The last body of this type; fails when none was sent.</summary>
    public T Pushed<T>() where T : IRecord
    {
        var bodies = Pushes<T>();
        Assert.True(bodies.Count > 0, $"No {typeof(T).Name} among: {string.Join(", ", Commands)} {string.Join(", ", Tips)}");
        return bodies[^1];
    }

    public int CountOf(int itemId) => Bag.CountOf(itemId);

    public int Counter(int achievementId) => Role.taskcls.Chengjius[achievementId].Xianzaizhi;

    /// <summary>Puts items in the bag; an id without a row is a plain material.</summary>
    public TestServer Give(int itemId, int num = 1)
    {
        Server.AddMaterial(itemId, num);
        return this;
    }

    /// <summary>Adds the row to the item table and that many of it to the bag.</summary>
    public TestServer Give(itemEntity row, int num = 1)
    {
        Tables.itemDBModel.Add(row);
        return Give(row.Id, num);
    }

    /// <summary>Puts a piece of equipment in the bag, making a row for it when the table has none.</summary>
    public ItemCls GivePiece(int itemId, int slot = EquipSlots.Weapon, int jiahao = 0)
    {
        if (Tables.itemDBModel.GetDic(itemId) is null)
        {
            Tables.itemDBModel.Add(new itemEntity { Id = itemId, type = ItemTypes.Equipment, Weizhi = slot, lvl = 20 });
        }

        var piece = Give(itemId).Bag[^1];
        piece.jiahao = jiahao;
        return piece;
    }

    /// <summary>Puts the piece on, first lifting the role to the level that it needs; or takes it off when it is worn.</summary>
    public ItemCls Wear(ItemCls piece)
    {
        if (!piece.Iszhuangbei && Tables.itemDBModel.GetDic(piece.ItemId) is { } row)
        {
            Shuxing.level = Math.Max(Shuxing.level, row.lvl);
        }


        Act(ItemUseType.zhuangbei, piece);
        return piece;
    }

    public TestServer Use(int itemId, int num = 1) => Act(ItemUseType.shiyong, itemId, num);

    public TestServer Act(ItemUseType action, int itemId, int num) =>
        Send(CMD.item_use, new ItemUse { itemUseType = action, ItemType = ItemTypes.Material, itemId = itemId, num = num });

    public TestServer Act(ItemUseType action, ItemCls piece, int num = 1) =>
        Send(CMD.item_use, new ItemUse { itemUseType = action, ItemType = ItemTypes.Equipment, itemId = piece.Id, num = num });

    /// <summary>Asserts that the request shows exactly this tip (none, when null) and leaves the whole role as it was.</summary>
    public void AssertRefused(string? tip, Action<TestServer> request)
    {
        var before = JsonHelper.ToJson(Role);
        request(this);
        Assert.Equal(tip is null ? [] : [tip], Tips);
        Assert.Equal(before, JsonHelper.ToJson(Role));
    }

    public void AssertRefused(string? tip, CMD cmd, IRecord? body = null) => AssertRefused(tip, _ => Send(cmd, body));

    private LocalGameServer Boot() => new(Tables, Files, Resources, Clock, Sent.Add, new GameSettings { PasswordIterations = 1 });
}
