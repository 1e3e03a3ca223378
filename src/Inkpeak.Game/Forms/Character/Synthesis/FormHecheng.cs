namespace Inkpeak.Game.Forms;

/// <summary>Synthesis: the recipes, on three tabs by the type of what they make.</summary>
public sealed class FormHecheng : UIFormBase
{
    private const int HelpId = 207;
    private const int MostProposed = 20;
    private static readonly int[] TabTypes = [ItemTypes.Equipment, ItemTypes.Material, ItemTypes.Usable];

    private TabBar tabs;
    private ScrollView scrollRect;
    private readonly List<hechengTemplate> hechengList = [];

    // The rows of a tab are built when it is first shown: most recipes make what the first tab does not list.
    private readonly HashSet<int> builtTypes = [];

    /// <summary>The type of the recipes that <see cref="Chushihua"/> lists.</summary>
    public int Type { get; set; }

    /// <summary>Lists the recipes afresh, building the rows of the tab that shows.</summary>
    public void Chushihua()
    {
        hechengList.Clear();
        builtTypes.Clear();
        scrollRect.Refill([]);
        Flash(TabTypes[tabs.Current]);
    }

    /// <summary>Shows the recipes that make this type of item.</summary>
    public void Flash(int xuanzhong)
    {
        if (builtTypes.Add(xuanzhong)) Build(xuanzhong);
        foreach (var row in hechengList) row.Node.Active = row.Type == xuanzhong;
        ShowStock();
        scrollRect.Offset = 0;
    }

    protected override Node Layout() => Sheet("合成",
        Column(Space.Small,
            tabs = new TabBar("装备", "材料", "道具"),
            Banner(CauldronPicture.Sprite, height: 270),
            scrollRect = ScrollList("这一类还没有配方")),
        HelpId);

    protected override void OnCreate()
    {
        tabs.Changed += tab => Flash(TabTypes[tab]);
        RedrawOnBagChange(ShowStock);
        Chushihua();
    }

    protected override void OnShow() => ShowStock();

    private void Build(int productType)
    {
        var rows = GameEntry.DataTable.hechengDBModel.GetList()
            .Where(recipe => recipe.type == Type && hechengTemplate.TypeOf(recipe) == productType)
            .Select(recipe => new Node().AddComponent(new hechengTemplate(recipe, () => AskQuantity(recipe))))
            .ToList();
        hechengList.AddRange(rows);
        scrollRect.Content.AddRange(rows.Select(row => row.Node));
    }

    private static void AskQuantity(hechengEntity recipe) => FormShuru.Ask(
        $"合成{ItemLook.NameOf(recipe.dedaowupin)}",
        new ItemCls { ItemId = recipe.Id },
        OnquerenBtnClick,
        _ => zuidashuliang(recipe));

    private static void OnquerenBtnClick(ItemCls record)
    {
        if (GameEntry.UI.GetUIForm<FormShuru>() is not { Quantity: { } count } input) return;

        input.Close();
        GameEntry.hechengSys.hecheng(record.ItemId, count);
    }

    private static void zuidashuliang(hechengEntity recipe) =>
        GameEntry.UI.GetUIForm<FormShuru>()?.Propose(Math.Min(MostProposed, recipe.TimesAffordable(GameEntry.BagSys.ItemList)));

    private void ShowStock()
    {
        foreach (var row in hechengList.Where(row => row.Node.Active)) row.Init();
    }
}
