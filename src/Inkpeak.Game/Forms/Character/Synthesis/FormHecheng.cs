namespace Inkpeak.Game.Forms;

/// <summary>Synthesis: the recipes, on three tabs by the type of what they make.</summary>
public sealed class FormHecheng : UIFormBase
{
    private const int HelpId = 207;
    private const int MostProposed = 20;
    private static readonly int[] TabTypes = [ItemTypes.Equipment, ItemTypes.Material, ItemTypes.Usable];

    private TabBar tabs;
    private ScrollView scrollRect;
    private List<hechengTemplate> hechengList = [];

    /// <summary>The type of the recipes that <see cref="Chushihua"/> lists.</summary>
    public int Type { get; set; }

    /// <summary>Builds a row for each recipe.</summary>
    public void Chushihua()
    {
        hechengList =
        [
            .. GameEntry.DataTable.hechengDBModel.GetList()
                .Where(recipe => recipe.type == Type)
                .Select(recipe => new Node().AddComponent(new hechengTemplate(recipe, () => AskQuantity(recipe)))),
        ];
        scrollRect.Refill(hechengList.Select(row => row.Node));
        Flash(TabTypes[tabs.Current]);
    }

    /// <summary>Shows the recipes that make this type of item.</summary>
    public void Flash(int xuanzhong)
    {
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
