namespace Inkpeak.Game.Forms;

/// <summary>One recipe: its product, each material beside what the bag holds of it, and the button that makes it.</summary>
public sealed class hechengTemplate(hechengEntity recipe, Action craft) : Component
{
    private const float CellSide = 128;
    private const float MaterialsWidth = 490;

    private readonly (int ItemId, int Count)[] materials = [.. recipe.Materials()];
    private ItemCell[] xuyao;
    private Label stockLabel;
    private Button Hechengbtn;

    /// <summary>The item type of the product.</summary>
    public int Type { get; } = GameEntry.DataTable.itemDBModel.GetDic(recipe.dedaowupin)?.type ?? ItemTypes.Material;

    /// <summary>Draws what the bag holds now.</summary>
    public void Init()
    {
        var bag = GameEntry.BagSys.ItemList;
        foreach (var (cell, need) in xuyao.Zip(materials)) cell.ShowCost(need.ItemId, bag.SpareCountOf(need.ItemId), need.Count);

        var times = recipe.TimesAffordable(bag);
        var prospect = times > 0 ? RichText.Coloured($"可合成{times}", Tone.Good) : "材料不足";
        stockLabel.Text = $"已有{bag.CountOf(recipe.dedaowupin)}　{prospect}";
        Hechengbtn.Interactable = times > 0;
    }

    protected override Node Layout()
    {
        var side = Math.Min(CellSide, MaterialsWidth / materials.Length - Space.Tiny);
        xuyao = [.. materials.Select(_ => new ItemCell(side))];
        return Card(
            Row(
                Body(ItemLook.NameOf(recipe.dedaowupin)).Toned(ItemLook.ToneOf(recipe.dedaowupin)).Growing(),
                stockLabel = Note().OneLine()),
            Row(Space.Small,
                new ItemCell(CellSide).Show(recipe.dedaowupin),
                Icon(Plates.Arrow, 44).With(arrow => arrow.Rotation = 180),
                Row(Space.Tiny, xuyao).Growing(),
                Hechengbtn = PrimaryButton("合成", craft).Compact()));
    }
}
