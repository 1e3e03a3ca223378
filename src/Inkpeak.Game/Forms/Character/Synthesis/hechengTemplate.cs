/*
 * Shows one recipe as a card whose amounts can be refreshed without rebuilding it. Layout makes
 * the fixed parts, with one label for each material, and must run before Init, which writes the
 * bag's present counts into those labels and switches the button. Both walk the materials array by
 * the same index, so label i belongs to material i. The button only calls the craft action it was
 * given.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One recipe: its product, each material beside what the bag holds of it, and the button that makes it.</summary>
public sealed class hechengTemplate(hechengEntity recipe, Action craft) : Component
{
    private const float ProductSide = 136;
    private const float MaterialSide = 100;
    private const float MaterialsWidth = 500;
    private const int UsualMaterials = 3;

    /// <summary>
    /// Read from the recipe once, so the number of labels and of materials cannot drift apart.
    /// </summary>
    private readonly (int ItemId, int Count)[] materials = [.. recipe.Materials()];
    private Label[] xuyaoTexts;
    private Label stockLabel;
    private Button Hechengbtn;

    /// <summary>The item type of the product.</summary>
    public int Type { get; } = TypeOf(recipe);

    /// <summary>
    /// Static so that a recipe can be sorted by type before a row is made for it. A product missing
    /// from the item table counts as a material.
    /// </summary>
    public static int TypeOf(hechengEntity recipe) =>
        GameEntry.DataTable.itemDBModel.GetDic(recipe.dedaowupin)?.type ?? ItemTypes.Material;

    /// <summary>Draws what the bag holds now.</summary>
    public void Init()
    {
        var bag = GameEntry.BagSys.ItemList;
        for (var i = 0; i < materials.Length; i++)
        {
            xuyaoTexts[i].Text = CostText.Of(bag.SpareCountOf(materials[i].ItemId), materials[i].Count);
        }

        // How often the recipe can be made from this bag decides both the text and the button: at
        // 0 it says materials are short and the button is disabled.
        var times = recipe.TimesAffordable(bag);
        var prospect = times > 0 ? RichText.Coloured($"可合成{ShortNumber.Of(times)}", Tone.Good) : "材料不足";
        stockLabel.Text = $"已有{ShortNumber.Of(bag.CountOf(recipe.dedaowupin))}　{prospect}";
        Hechengbtn.Interactable = times > 0;
    }

    protected override Node Layout()
    {
        // The width is shared by at least three columns, so a recipe with one material gets the
        // same column as one with three, about 167. Five materials get 100 each, and their cells
        // then shrink to 100 less Space.Tiny to keep a gap.
        var width = MaterialsWidth / Math.Max(materials.Length, UsualMaterials);
        var side = Math.Min(MaterialSide, width - Space.Tiny);
        xuyaoTexts = new Label[materials.Length];
        var cells = new Node[materials.Length];
        for (var i = 0; i < materials.Length; i++)
        {
            xuyaoTexts[i] = Note().OneLine().CentredText();
            cells[i] = Material(materials[i], xuyaoTexts[i]);
        }
        return Card(
            Row(
                CardTitle(ItemLook.NameOf(recipe.dedaowupin)).Toned(ItemLook.ToneOf(recipe.dedaowupin)).Growing(),
                stockLabel = Note().OneLine()),
            Row(Space.Small,
                new ItemCell(ProductSide).Show(recipe.dedaowupin),
                Icon(Plates.Arrow, 44).With(arrow => arrow.Rotation = 180),
                Row(0, cells).Growing(),
                Hechengbtn = SecondaryButton("合成", craft).Compact()));

        // Shares width and side with the enclosing method, so both must be worked out before the
        // loop calls it.
        Node Material((int ItemId, int Count) need, Label text) =>
            Column(0, new ItemCell(side).Show(need.ItemId).Centred(), text).Sized(width: width);
    }
}
